namespace Tozzle.Platform;

/// <summary>The network, as the running game sees it.</summary>
public static class Network
{
    public static bool IsReachable => Engine.Current.Get<IReachability>().IsReachable;

    /// <inheritdoc cref="IWebClient.GetText"/>
    public static Task<string> GetText(string address) => Engine.Current.Get<IWebClient>().GetText(address);
}
