namespace Tozzle.Platform.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData(0.2f, 0.3025f)] // the first fall
    [InlineData(0.36364f, 1f)] // the first landing
    [InlineData(0.5f, 0.765625f)] // the top of the first bounce
    [InlineData(0.9f, 0.988125f)]
    [InlineData(0.95f, 0.9845312f)] // the last, smallest bounce
    public void The_bounce_follows_the_standard_curve(float t, float expected) =>
        Assert.Equal(expected, Ease.OutBounce.At(t), 0.0005f);
}
