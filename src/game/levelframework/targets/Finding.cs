namespace Tozzle;

/// <summary>What the player sees on finding a hidden thing, whether by a tap or by a hold.</summary>
internal static class Finding
{
    public static void Reveal(SpriteRenderer? sprite) => sprite?.FadeTo(1, 0.5f).Eased(Ease.InOutQuad);

    public static void Applaud(SceneObject found, ref bool isHinting)
    {
        var stage = GameplayController.Instance?.GameScene;
        if (isHinting)
            stage?.DeactiveHint(true);
        isHinting = false;
        stage?.TapTrue(found.Position);
    }
}
