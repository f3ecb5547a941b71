/*
 * Adds only a typed instance and a prefab path to BaseBox, which supplies all the behaviour.
 */
namespace Tozzle;

/// <summary>A box that only congratulates.</summary>
public sealed class CongratulationBox : BaseBox
{
    public static CongratulationBox? instance => Sole<CongratulationBox>.Instance;

    public static CongratulationBox Setup() =>
        Obtain<CongratulationBox>(PathPrefabs.REWARD_CONGRATULATION_BOX);
}
