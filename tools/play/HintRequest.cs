namespace Tozzle.Workbench;

/// <summary>Asks for a hint, and tells what the game showed.</summary>
internal static class HintRequest
{
    /// <summary>A player first watches what the last step did.</summary>
    public const double Hesitation = 0.8;

    public static string AskForHint(this DrivenGame game)
    {
        game.Wait(Hesitation);
        var before = Pieces();
        game.Player.Tap(Place.Parse(nameof(UIGameplayController.HintButton)));
        game.Wait(0.5);

        if (game.Engine.Scenes.FindLive<HintPopup>().FirstOrDefault() is { } popup)
            return Dismiss(game, popup);
        if (
            Sight.Host?.GameScene.HintObjectFind is { IsLive: true, Position: var spot }
            && Camera.Main.View.Contains(spot)
        )
            return $"the magnifier at {Place.Format(Camera.Main.WorldToScreen(spot))}, over '{game.Engine.Physics.Raycast(spot)?.Owner.Name}'";
        if (Sight.Level is { LevelType: >= LevelType.SpriteHighlight })
        {
            if (Pieces().Except(before).FirstOrDefault().Thing is { } changed)
                return $"a change to '{(game.Hinted = changed).Name}'";
            // The picture of a picture hint stays once shown, and answers every later hint too.
            if (Sight.Level.LevelType == LevelType.DragPicture && game.Hinted is { IsLive: true } shown)
                return $"'{shown.Name}', still";
        }
        throw new PlayFailure("the hint showed nothing");
    }

    private static string Dismiss(DrivenGame game, HintPopup popup)
    {
        var isText = popup.HintTextObject.IsLive;
        var shown = isText ? popup.HintText.Text : "a picture";
        if (string.IsNullOrWhiteSpace(shown) || Sight.IsRawKey(shown))
            throw new PlayFailure($"the hint has no words, only '{shown}'");
        game.Player.Tap(Place.Of(isText ? popup.OkButton : popup.OkImageButton));
        return shown;
    }

    /// <summary>What a hint without a popup can alter: which things there are, and the place and look of the movable.</summary>
    private static List<(SceneObject? Thing, Vector2 Position, Sprite? Look)> Pieces() =>
        [
            .. from thing in Sight.Level?.Owner.SelfAndDescendants() ?? []
            where thing.IsLive
            let isMovable = thing.Find<Collider>() is not null
            select (
                thing,
                isMovable ? thing.LocalPosition : default,
                isMovable ? thing.Find<SpriteRenderer>()?.Sprite : null
            ),
        ];
}
