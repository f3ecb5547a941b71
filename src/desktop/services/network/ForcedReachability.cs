namespace Tozzle.Desktop;

/// <summary>A network that is there, or not, because somebody says so.</summary>
internal sealed class ForcedReachability(bool isReachable) : IReachability
{
    public bool IsReachable { get; set; } = isReachable;
}
