/*
 * Tests three ways in which parts of a program reach each other: events posted by enum value,
 * messages sent by type, and services resolved by type. Handlers write to the Trail inherited from
 * EngineTest, and Noted compares it with the expected entries.
 */
using R3;

namespace Tozzle.Platform.Tests;

public sealed class MessagingTests : EngineTest
{
    private enum News
    {
        LanguageChanged,
        Other,
    }

    [Fact]
    public void An_event_reaches_only_its_listeners_that_still_exist()
    {
        var (kept, gone) = (Root.AddChild("kept").Add<Listener>(), Root.AddChild("gone").Add<Listener>());
        var dispatcher = EventDispatcher<News>.Current;
        dispatcher.Register(News.LanguageChanged, kept, () => Trail.Add("kept"));
        dispatcher.Register(News.LanguageChanged, gone, () => Trail.Add("gone"));
        dispatcher.Register(News.Other, kept, () => Trail.Add("other"));

        // Nothing unregisters this listener by hand: the destruction of its owner must be enough
        // to silence it.
        gone.Owner.Destroy();
        dispatcher.Post(News.LanguageChanged);
        Noted("kept");
    }

    [Fact]
    public void A_message_goes_to_the_handlers_of_its_type_until_they_are_removed_or_reset()
    {
        var router = new MessageRouter();
        router.AddHandler<int>(number => Trail.Add($"handler {number}"));
        using (router.AsObservable<int>().Subscribe(number => Trail.Add($"stream {number}")))
        {
            router.RaiseMessage(1);
            router.RaiseMessage("not a number");
        }
        // The using block has disposed the subscription, so 2 reaches the handler but not the
        // stream.
        router.RaiseMessage(2);
        router.Reset();
        router.RaiseMessage(3);

        Noted("handler 1", "stream 1", "handler 2");
    }

    [Fact]
    public void A_service_is_made_once_until_the_registry_forgets_it()
    {
        var registry = ServiceRegistry.Current;
        registry.RegisterSingleton<MessageRouter>();
        var first = registry.Resolve<MessageRouter>();
        Assert.Same(first, registry.Resolve<MessageRouter>());

        // Reset drops the made instance but keeps the registration, or the next Resolve would
        // throw as it does for Listener.
        registry.Reset();
        Assert.NotSame(first, registry.Resolve<MessageRouter>());
        Assert.Contains("Listener", Assert.Throws<KeyNotFoundException>(registry.Resolve<Listener>).Message);
    }

    private sealed class Listener : Component;
}
