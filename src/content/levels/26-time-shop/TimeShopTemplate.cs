using Dravik;

namespace Tozzle.Content;

/// <summary>At the time mender's, a blue clock sends a thing back in time and a green one sends it on.</summary>
internal sealed class TimeShopTemplate : ToolkitTemplate<Level26Controller>
{
    private const int WinLine = 10;

    /// <summary>The nine things, in the order of their hints, and whether each is mended by its future.</summary>
    internal static readonly (string Id, bool IsFuture)[] Things =
    [
        ("vase", false),
        ("lolly", false),
        ("candle", false),
        ("cake", false),
        ("bouquet", false),
        ("seed", true),
        ("egg", true),
        ("caterpillar", true),
        ("dough", true),
    ];

    private TimeShopFolk folk = null!;

    public override void PoseWin()
    {
        foreach (var (id, isFuture) in Things)
        {
            Scene.Hide($"{id}-now");
            Scene.Show(isFuture ? $"{id}-future" : $"{id}-past");
        }
        folk.Strike("win");
    }

    protected override void Wire()
    {
        folk = new TimeShopFolk(Scene);
        Hints([.. Enumerable.Range(1, Things.Length)]);
        Level._level26Objects = [.. Things.Select(Thing)];

        Clock<Level26ClockPast>("past-clock");
        Clock<Level26ClockFuture>("future-clock");

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            folk.Strike("win");
            Scene.Burst("customer", Effects.Confetti);
        });
        Scene.WhenLost(() =>
        {
            Level.ShowDialog($"s_fail_{Number}");
            folk.Strike("lose");
        });
        Scene.Sway("pendulum", degrees: 12, seconds: 2);
    }

    private Level26Object Thing((string Id, bool IsFuture) thing, int index)
    {
        var spot = Scene[thing.Id];
        spot.Box();
        // A thing sent the wrong way smokes from then on, so that the slip stays in sight.
        Scene.Stream(thing.IsFuture ? $"{thing.Id}-past" : $"{thing.Id}-future", Effects.Smoke);
        spot.Add(new RemoveHint { _myHint = $"s_hint_{Number}_{index + 1}" });
        var right = $"s_dialog_{Number}_{index + 1}";
        var item = spot.Add(
            new Level26Object
            {
                _present = Scene[$"{thing.Id}-now"],
                _past = Scene[$"{thing.Id}-past"],
                _future = Scene[$"{thing.Id}-future"],
                _isFuture = thing.IsFuture,
                _pastDialog = thing.IsFuture ? $"s_oops_{Number}" : right,
                _futureDialog = thing.IsFuture ? right : $"s_oops_{Number}",
            }
        );
        item._changed = () =>
        {
            folk.React(item.Check());
            Scene.Burst(thing.Id, Effects.Sparkles);
            Level.Check();
        };
        return item;
    }

    /// <summary>
    /// A clock goes back to its place after every drop, and acts on whatever thing it was let go over. Let go over
    /// nothing that still wants mending, it gets a buzz and a word from the mender.
    /// </summary>
    private void Clock<TClock>(string id)
        where TClock : Level26Clock, new()
    {
        var clock = Scene[id];
        var clocks = clock.Add(new TClock());
        ColliderEnterHandlerNew? handler = null;
        handler = clock.DragOver(
            Level._level26Objects.Select(each => each.Owner),
            clocks.ChangeOtherObject,
            () =>
            {
                if (handler?.CollisionBox is null)
                    Missed();
            }
        );
    }

    private void Missed()
    {
        LevelScene.Buzz();
        Level.ShowDialog($"s_miss_{Number}");
    }
}
