using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void A_frame_with_time_to_spare_is_shown_before_the_wait_and_a_late_one_is_not()
    {
        var pacer = new FramePacer();
        pacer.Wait(1000);
        var shown = 0;

        pacer.Wait(1000, () => shown++);
        Assert.Equal(1, shown);

        Thread.Sleep(20);
        var seconds = pacer.Wait(1000, () => shown++);
        Assert.Equal(1, shown);
        Assert.InRange(seconds, 0.019, 1);
    }
}
