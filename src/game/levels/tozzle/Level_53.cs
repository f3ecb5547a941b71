namespace Tozzle;

/// <summary>Find everyone who is listed.</summary>
public sealed class Level_53 : FindPeopleLevel
{
    public override float PanLimit => 3.6f;

    protected override int ItemLeng => itemTargetInfos.Length;
}
