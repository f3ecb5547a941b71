namespace Tozzle.Content;

// While someone has the floor, nothing in the room takes a press. A press then gets a word where it landed, so that
// a player does not take the thing pressed for the wrong one; it does nothing else.
internal sealed partial class DocumentsTemplate
{
    private const float WaitWordHeight = 70;

    /// <summary>Above the finger, and kept this far in from the sides, so that the word shows whole.</summary>
    private static readonly Vector2 WaitWordLift = new(0, 0.7f);

    private const float WaitWordHalfWidth = 2.4f;

    private void AnswerPressesWhileTalking()
    {
        var blocker = Level.blockRaycast.Owner;
        var word = Pop.Template(Palette.Orange, WaitWordHeight);
        blocker.OnEveryTap(() =>
        {
            var pop = Scene.Root.AddChild(word());
            var side = LevelScene.UsualFrame.X / 2 - WaitWordHalfWidth;
            var at = Engine.Current.Pointer.World + WaitWordLift;
            pop.Position = at with
            {
                X = Math.Clamp(at.X, Scene.Root.Position.X - side, Scene.Root.Position.X + side),
            };
            pop.SortingOrder = blocker.SortingOrder + 1;
            pop.Get<Label>().Text = Localization.Get("s_wait_52");
            pop.SetActive(true);
        });
    }
}
