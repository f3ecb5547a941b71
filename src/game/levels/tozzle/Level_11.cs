using Dravik;

namespace Tozzle;

/// <summary>
/// The windy cottage: seven banknotes, and a granddaughter who asks for them one by one to go to school, or
/// seven things at home to mend. She comes back with seven notes of her own; eight counted steps win, and
/// money that runs out before she has had all seven loses.
/// </summary>
public sealed class Level_11 : BaseLevel
{
    private const int GirlRow = 0;
    private const int CountedSteps = 8;
    private const int NotesInHand = 7;
    private const int LastSpokenNote = 5;
    private const float SpawnPause = 1.5f;

    internal SkeletonAnimation girlAnimation = null!,
        oldWomanAnimation = null!,
        oldManAnimation = null!;
    internal SceneObject windAnimation = null!;

    /// <summary>What she plays as she takes each note.</summary>
    internal List<string> girlAnims = [];

    /// <summary>Where the notes that she brings back spring from.</summary>
    internal SceneObject beginSpawnPos = null!;

    /// <summary>The notes that she brings back; hidden until they jump out.</summary>
    internal List<SceneObject> moneyPrefabs = [];

    /// <summary>What she comes back with, to be tapped.</summary>
    internal SceneObject girlReturnObject = null!;

    /// <summary>Where notes are dropped on her: it takes one after another, until she has come back.</summary>
    internal BoxCollider girlBox = null!;

    internal SceneObject oldBed = null!,
        newBed = null!,
        oldWall = null!,
        newWall = null!,
        oldDoor = null!,
        newDoor = null!,
        oldTable = null!,
        newTable = null!,
        oldFloor = null!,
        newFloor = null!;

    /// <summary>Her lines: one for each of the first six notes, then on her return, then as she pays.</summary>
    internal List<string> girlKeyLocalize = [];

    internal int countGirlActive;
    internal int countGirlActiveMax = 8;
    internal int countActive;
    internal int moneyRemain = NotesInHand;

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                TakeNote();
                break;
            case 1:
                Repay();
                break;
            case 2:
                Spend();
                oldWomanAnimation.SetAnimation("end", loop: true);
                break;
            case 3:
                Mend(oldBed, newBed);
                break;
            case 4:
                Mend(oldWall, newWall);
                windAnimation.Hide();
                break;
            case 5:
                Mend(oldDoor, newDoor);
                break;
            case 6:
                Mend(oldTable, newTable);
                break;
            case 7:
                Mend(oldFloor, newFloor);
                break;
            case 8:
                Spend();
                oldManAnimation.SetAnimation("end", loop: true);
                break;
        }
    }

    private void TakeNote()
    {
        if (countGirlActive <= LastSpokenNote)
            Say(girlKeyLocalize[countGirlActive]);
        moneyRemain--;
        girlAnimation.SetAnimation(girlAnims[countGirlActive], loop: false);
        countGirlActive++;
        if (countGirlActive == NotesInHand)
        {
            girlAnimation.AddAnimation("move8", loop: false);
            StartRoutine(
                IEGirlReturn(
                    9,
                    () =>
                    {
                        Say(girlKeyLocalize[6]);
                        girlReturnObject.Show();
                    }
                )
            );
        }
        else
            GetBaseItemTargetInfoByID(GirlRow).BaseItemTarget.IsActive = false;
    }

    // She pays back what she was given. She takes no more notes after that: her count has run past her list.
    private void Repay()
    {
        girlBox.IsEnabled = false;
        girlAnimation.SetAnimation("idle10", loop: false);
        girlAnimation.AddAnimation("move10", loop: false);
        countActive++;
        countGirlActive++;
        StartRoutine(
            IEGirlReturn(
                11,
                () =>
                {
                    Say(girlKeyLocalize[7]);
                    StartRoutine(IESpawnMoney());
                }
            )
        );
    }

    private void Spend()
    {
        countActive++;
        moneyRemain--;
    }

    private void Mend(SceneObject old, SceneObject bought)
    {
        Spend();
        old.Replace(by: bought);
    }

    private void Judge()
    {
        if (countActive >= CountedSteps)
            OnWin();
        else if (moneyRemain <= 0 && countGirlActive < countGirlActiveMax - 1)
            Lose();
    }

    private IEnumerable<Wait> IEGirlReturn(int animIndex, Action callBack)
    {
        yield return WaitCache.GetWaitForSeconds(1);
        girlAnimation.SetAnimation($"move{animIndex}", loop: false).Complete += callBack;
        girlAnimation.AddAnimation($"idle{animIndex}", loop: true);
    }

    private IEnumerable<Wait> IESpawnMoney()
    {
        yield return WaitCache.GetWaitForSeconds(1);
        moneyRemain += NotesInHand;
        foreach (var note in moneyPrefabs)
        {
            note.Get<BoxCollider>().IsEnabled = false;
            beginSpawnPos.JumpOut(note);
            yield return WaitCache.GetWaitForSeconds(0.1f);
        }
        yield return WaitCache.GetWaitForSeconds(SpawnPause);
        foreach (var note in moneyPrefabs)
        {
            note.Get<BoxCollider>().IsEnabled = true;
            note.Get<ObjectTrigger>().SetStartPosition();
        }
    }
}
