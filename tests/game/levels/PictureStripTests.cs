/*
 * Tests a level of picture strips that are swiped sideways and judged by a check button.
 * StripFixture draws and wires a small level with two strips, Start runs it, and Swipe and Turn
 * move a strip through real drags. Pictures count from 1, and the row carries copies at its ends
 * so that it can wrap round. Each test must call Start before it touches the level, the strips or
 * the game.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class PictureStripTests : IDisposable
{
    /// <summary>
    /// Heights of the two strips, in units of 100 drawing pixels counted up from the middle of the
    /// picture at 800. The top marker has its centre at 450, which gives (800 - 450) / 100 = 3.5;
    /// the bottom one has it at 850, which gives -0.5.
    /// </summary>
    private const float Top = 3.5f;
    private const float Bottom = -0.5f;

    /// <summary>
    /// Filled by Start and not by a constructor, so Dispose relies on each test having called
    /// Start.
    /// </summary>
    private FixtureGame game = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_strip_of_five_starts_on_its_second_picture_and_wraps_round_either_way()
    {
        Start();
        var (strip, row) = (Strip(Top), Strip(Top)._objectToDrag);
        Assert.Equal(2, strip.CurrentIndex);
        var pieces = strip._boxCollider2Ds.Select(piece => piece.Owner.LocalPosition.X).ToArray();
        // Neighbours stand half of each width plus a gap of 4 apart. For a picture 1 wide beside
        // one 2 wide that is 0.5 + 1 + 4 = 5.5.
        Assert.Equal(1f / 2 + 2f / 2 + 4, pieces[2] - pieces[1], 3);

        Swipe(Top, left: true);
        Assert.Equal(3, strip.CurrentIndex);

        // Past the last picture the row slides on to the copy of the first, and jumps back to the first.
        Swipe(Top, left: true, andWait: false);
        // The index is already 1 while the row is still sliding; clicks stay disabled until the
        // row has jumped back to its real first position.
        Assert.Equal(1, strip.CurrentIndex);
        Assert.True(CheckClick.Instance!.DisableClick);
        game.Play("wait 0.6");
        Assert.False(CheckClick.Instance.DisableClick);
        Assert.Equal(strip._positions[1], row.LocalPosition.X, 3);

        Swipe(Top, left: false);
        Assert.Equal(3, strip.CurrentIndex);
        Assert.Equal(strip._positions[3], row.LocalPosition.X, 3);
    }

    [Fact]
    public void A_longer_strip_starts_neither_on_its_first_picture_nor_on_its_last()
    {
        Start();
        // With five pictures the first is 1 and the last is 5, so any index from 2 to 4 will do.
        Assert.InRange(Strip(Bottom).CurrentIndex, 2, 4);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    public void The_check_wins_only_when_every_strip_shows_its_first_picture(int top, int bottom, bool wins)
    {
        Start();
        Turn(Strip(Top), top);
        Turn(Strip(Bottom), bottom);

        game.Play("tap CheckButton", wins ? "expect won" : "expect lost");
        // The canvas is checked along with the result: it must come up on a win and stay hidden on
        // a loss.
        Assert.Equal(wins, Level._canvas.Owner.IsActive);
    }

    [Fact]
    public void The_hint_shows_its_picture_for_good()
    {
        Start();
        Assert.Equal("a change to 'photo'", game.Game.AskForHint());
        // Asking again must not hide the photo: the second answer reports it as still there.
        Assert.Equal("'photo', still", game.Game.AskForHint());
        Assert.True(Sight.Shows(game["photo"]));
    }

    private static LevelPictureController Level => (LevelPictureController)Sight.Level!;

    /// <summary>
    /// Finds a strip by its height, with a little tolerance for rounding. Single throws if no strip
    /// or more than one stands there.
    /// </summary>
    private static PictureVerticleArrage Strip(float y) =>
        Level._arrages.Single(strip => Math.Abs(strip.Owner.Position.Y - y) < 0.1f);

    private void Start() =>
        game = new FixtureGame(() => new StripFixture().Build(1, StripFixture.Drawing).Root.Get<BaseLevel>());

    private void Swipe(float y, bool left, bool andWait = true)
    {
        // A swipe to the left drags from 1 to -1 and raises the index by one; a swipe to the right
        // lowers it.
        var (from, to) = left ? (1f, -1f) : (-1f, 1f);
        game.Play($"drag {FixtureGame.At(from, y)} {FixtureGame.At(to, y)}");
        // The slide needs this time to finish, and clicks are disabled until then. A test that
        // wants to look at the strip in mid-slide leaves the wait out.
        if (andWait)
            game.Play("wait 0.6");
    }

    /// <summary>Swipes a strip round until it shows the picture of that index.</summary>
    private void Turn(PictureVerticleArrage strip, int index)
    {
        // Swiping left wraps from the last picture to the first, so any picture of the strip is
        // reached: from 4 to 2 in a strip of five goes by 5 and 1. An index that the strip does
        // not have would keep this loop running for ever.
        while (strip.CurrentIndex != index)
            Swipe(strip.Owner.Position.Y, left: true);
    }

    /// <summary>A strip of three pictures above one of five, a check button and a photo for the hint.</summary>
    private sealed class StripFixture : ToolkitTemplate<LevelPictureController>
    {
        /// <summary>
        /// The three pictures sit in defs, drawn around the origin, so they appear only where a
        /// strip places them. The markers give the places of the strips and the button. The photo
        /// starts hidden, which lets the hint make a visible change.
        /// </summary>
        public static readonly Illustration Drawing = Illustration.Parse(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1125 1600">
              <defs>
                <rect id="red" x="-50" y="-50" width="100" height="100" fill="#ef5b5b"/>
                <rect id="wide" x="-100" y="-50" width="200" height="100" fill="#5fb85f"/>
                <rect id="blue" x="-50" y="-50" width="100" height="100" fill="#3f5f99"/>
              </defs>
              <rect width="1125" height="1600" fill="#fff7ea"/>
              <rect id="top" class="marker" x="362.5" y="400" width="400" height="100"/>
              <rect id="bottom" class="marker" x="362.5" y="800" width="400" height="100"/>
              <rect id="check" class="marker" x="462.5" y="1200" width="200" height="100"/>
              <rect id="photo" class="hidden" x="862.5" y="100" width="200" height="150" fill="#8fd0c0"/>
            </svg>
            """
        );

        public override void PoseWin() { }

        protected override void Wire()
        {
            var (red, wide, blue) = (
                Scene.Drawing.Part("red"),
                Scene.Drawing.Part("wide"),
                Scene.Drawing.Part("blue")
            );
            Level.LevelType = LevelType.DragPicture;
            Level._hint = Scene["photo"];
            Scene["top"].Strip(red, wide, blue);
            // The order of the arguments is the order of the pictures, so the winning picture at
            // index 1 is red in the top strip and blue in this one.
            Scene["bottom"].Strip(blue, red, wide, red, blue);
            Overlay.Button("CheckButton", Scene.AreaOf("check"), "s_ok", Palette.Green, Level.ButtonCheck);
        }
    }
}
