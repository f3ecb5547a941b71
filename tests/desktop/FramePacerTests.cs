using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void A_frame_with_time_to_spare_is_shown_before_the_wait_and_a_late_one_is_not()
    {
        // A tenth of a second a frame, so that a busy machine cannot make the first wait late.
        var pacer = new FramePacer();
        pacer.Wait(10);
        var shown = 0;

        pacer.Wait(10, () => shown++);
        Assert.Equal(1, shown);

        Thread.Sleep(150);
        var seconds = pacer.Wait(10, () => shown++);
        Assert.Equal(1, shown);
        Assert.InRange(seconds, 0.149, 1);
    }
}
