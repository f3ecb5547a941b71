namespace Tozzle;

/// <summary>The sketch pad, on which a hand draws a face part by part.</summary>
public sealed class DrawGroup : Component
{
    /// <summary>The hair takes two images, so every later step is one image further on.</summary>
    private const int HairStep = 3;

    internal SkeletonAnimation handAnimation = null!;
    internal Image bodyImage = null!;
    internal List<Image> stepImages = [];

    public RectTransform rectTransform => Owner.RectTransform();

    public void SetUp()
    {
        foreach (var image in stepImages.Append(bodyImage))
            image.Owner.SetActive(false);
    }

    public void SetPart(int step, Sprite sprite, Sprite? otherSprite = null)
    {
        if (step == 0)
            FadeIn(bodyImage, bodyImage.Sprite);
        handAnimation.SetAnimation("draw", false);
        handAnimation.AddAnimation("idle", true);

        var index = step > HairStep ? step + 1 : step;
        FadeIn(stepImages[index], sprite);
        if (otherSprite is not null)
            FadeIn(stepImages[index + 1], otherSprite);
    }

    private static void FadeIn(Image image, Sprite? sprite)
    {
        (image.Sprite, image.Alpha) = (sprite, 0);
        image.Owner.SetActive(true);
        image.FadeTo(1, 0.5f);
    }
}
