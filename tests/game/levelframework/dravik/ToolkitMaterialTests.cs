/*
 * Checks components that change a material over time: a float that runs between two values and
 * texture offsets that scroll. The tests let engine time pass with Wait and then read the value
 * back from the renderer's or image's material.
 */
using Dravik;

namespace Tozzle.Tests;

public sealed class ToolkitMaterialTests : BareEngineTest
{
    [Fact]
    public void A_running_value_without_a_break_does_not_hang_the_frame()
    {
        var sprite = Thing().Add<SpriteRenderer>();
        sprite.Owner.Add(
            new UpdateMonoMaterialFloats
            {
                _spriteRenderer = sprite,
                _nameProperty = ["shine"],
                _start = 3,
                _end = 3,
                _time = 1,
            }
        );

        // Start equals end and no break is set, so the runs follow one another without a pause;
        // the wait must still return.
        Wait(0.1);
        Assert.Equal(3, sprite.Material.GetFloat("shine"));
    }

    [Fact]
    public void A_running_value_rests_between_runs_and_stays_at_zero_once_killed()
    {
        var sprite = Thing().Add<SpriteRenderer>();
        var runs = sprite.Owner.Add(
            new UpdateMonoMaterialFloats
            {
                _spriteRenderer = sprite,
                _nameProperty = ["shine"],
                _end = 10,
                _time = 1,
                _timeBreak = 2,
                _ease = Ease.Linear,
            }
        );

        // The samples fall at 0.5, 1.5 and 2.5 seconds: halfway, at rest on 10, and halfway
        // through the next run. The break of 2 therefore counts from the start of a run, not from
        // its end.
        foreach (var expected in new[] { 5, 10, 5 })
        {
            Wait(Engine.Clock.Time == 0 ? 0.5 : 1);
            Assert.Equal(expected, sprite.Material.GetFloat("shine"), 0.5f);
        }
        runs.Kill(true);
        // A run that survived would be halfway again at 4.5 seconds and show about 5.
        Wait(2);
        Assert.Equal(0, sprite.Material.GetFloat("shine"));
    }

    [Fact]
    public void Pictures_scroll_at_their_speed_and_never_wrap()
    {
        var speed = new Vector2(2, -1);
        Material[] materials =
        [
            Thing()
                .Add<SpriteRenderer>()
                .Owner.Add(new ScrollingMaterial { Speed = speed })
                .Owner.Get<SpriteRenderer>()
                .Material,
            Thing()
                .WithImage(null)
                .Owner.Add(new ScrollingMatUI { Speed = speed })
                .Owner.Get<Image>()
                .Material,
            Thing()
                .WithImage(null)
                .Owner.Add(new ScrollTextureUI { Speed = speed })
                .Owner.Get<Image>()
                .Material,
        ];

        Wait(2);
        // Two seconds at (2, -1) give (4, -2), which an offset wrapped into 0 to 1 could not show.
        Assert.All(materials, material => AssertNear(2 * speed, material.Offset));
    }
}
