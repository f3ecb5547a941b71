namespace Tozzle;

/// <summary>The spawn button: characters are handed out one at a time, and five of them in their places win.</summary>
public sealed class Level_16() : TallyLevel(COUNT_MAX)
{
    private const int COUNT_MAX = 5;

    internal Func<SpawnObjectButton> SpawnObjectButtonPrefab = null!;
    internal SceneObject ObjectTriggerGroup = null!;
    internal SpawnObjectButton SpawnObjectButtonObject = null!;
    internal ObjectTrigerSticker[] NhanVatArray = [];

    public override void InitLevel()
    {
        base.InitLevel();
        // The places stay where they are drawn, whatever the stage does to the level afterwards.
        ObjectTriggerGroup.SetParent(Owner.Parent!, keepWorldPose: true);
        SpawnObjectButtonObject = Host.UIGameplayController.SpawnUIInLevel(SpawnObjectButtonPrefab);
        SpawnObjectButtonObject.Init(NhanVatArray, Owner);
    }
}
