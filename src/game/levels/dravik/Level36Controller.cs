namespace Dravik;

/// <summary>
/// Girls on the bank of a river full of crocodiles, each sent across in her own way, the head of the queue first.
/// The float ring loses; the last girl's crossing, on the fish that comes when she is alone, wins.
/// </summary>
public sealed class Level36Controller : DravBaseLevel
{
    /// <summary>The girls still waiting on the bank, the head of the queue first.</summary>
    internal List<SceneObject> _girls = [];

    internal SkeletonAnimation _caSauTo = null!;
    internal Level36GirlLast _level36GirlLast = null!;
    internal SceneObject _fish = null!;
    internal WorldPoint _fishDes;

    private Level36GirlBird? bird;
    private Level36GirlElsa? elsa;
    private Level36GirlMario? mario;
    private Level36GirlMagicSword? magicSword;
    private Level36GirlPhao? phao;
    private Level36GirlSpider? spider;
    private Level36GirlTarzan? tarzan;

    public static Level36Controller? Instance => Sole<Level36Controller>.Instance;

    public IReadOnlyList<SceneObject> Girls => _girls;

    public void GirlBirdPlay() => Cross(bird);

    /// <summary>The ice mage, who freezes the river.</summary>
    public void GirlElsaPlay() => Cross(elsa);

    /// <summary>The jumper, from head to crocodile head.</summary>
    public void GirlMarioPlay() => Cross(mario);

    public void GirlMagicSwordPlay() => Cross(magicSword);

    public void GirlSpiderPlay() => Cross(spider);

    /// <summary>The swinger on the vine.</summary>
    public void GirlTarzanPlay() => Cross(tarzan);

    /// <summary>The float ring, which the big crocodile bites.</summary>
    public void GirlPhaoPlay() => Cross(phao);

    public void LastGirl() => Cross(_level36GirlLast);

    /// <summary>The head of the queue leaves the bank; the fish comes for the last one to wait.</summary>
    public void GirlCommon()
    {
        if (_girls is not [var head, ..])
            return;
        head.SetActive(false);
        _girls.RemoveAt(0);
        if (_girls.Count != 1)
            return;
        _fish.SetActive(true);
        _fish.JumpTo(_fishDes.Position, 2, 1, 1);
    }

    public void CaSauToOn() => _caSauTo.PlayAnimation(0, "action2", true);

    protected override void OnCreated()
    {
        Sole<Level36Controller>.Instance = this;
        base.OnCreated();
        bird = Owner.FindAll<Level36GirlBird>().FirstOrDefault();
        elsa = Owner.FindAll<Level36GirlElsa>().FirstOrDefault();
        mario = Owner.FindAll<Level36GirlMario>().FirstOrDefault();
        magicSword = Owner.FindAll<Level36GirlMagicSword>().FirstOrDefault();
        phao = Owner.FindAll<Level36GirlPhao>().FirstOrDefault();
        spider = Owner.FindAll<Level36GirlSpider>().FirstOrDefault();
        tarzan = Owner.FindAll<Level36GirlTarzan>().FirstOrDefault();
    }

    // A crossing with nobody left to make it does nothing.
    private void Cross(Level36GirlBase? girl)
    {
        if (_girls.Count == 0 || girl is null)
            return;
        GirlCommon();
        girl.Play();
    }
}
