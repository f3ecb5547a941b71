/*
 * Make plays the walkthroughs that have an outcome, each in its own game but all onto one sheet,
 * and then adds the card and the win picture. Pictures of the play are mostly scheduled: Watch
 * notes a caption and a due time in pending, and the FrameEnded handler in Follow has Shoot take
 * the picture when that time comes. While the sheet is empty a walkthrough is shown from its
 * start, later ones only from their last gesture.
 */
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>Photographs a level as its walkthroughs play it: the start, each step of the win, and each ending.</summary>
internal sealed class LevelSheet(HeadlessGame game, ContactSheet sheet)
{
    /// <summary>
    /// Kept just under HintRequest.Hesitation, so that the picture falls due before that time has
    /// passed.
    /// </summary>
    private const double ReactionTime = HintRequest.Hesitation - 0.05;
    private const double EndingTime = 1.2;

    /// <summary>A thing that can just be pressed is often still growing or fading in.</summary>
    private const double EntranceTime = 0.5;
    private const float PictureScale = 0.5f;

    /// <summary>
    /// Holds one picture at most. Setting it again drops the one that waited, unless Shoot was
    /// called first.
    /// </summary>
    private (string Caption, double Due)? pending;

    public static ContactSheet Make(int number, GameOptions options)
    {
        var sheet = new ContactSheet();
        foreach (
            var walkthrough in new LevelFolder(number).Walkthroughs.Where(each =>
                LevelFolder.OutcomeOf(each) != LevelOutcome.None
            )
        )
        {
            var playable = walkthrough.WithoutWords(options);
            using var game = new HeadlessGame(options);
            new LevelSheet(game, sheet).Follow(playable, fromTheStart: sheet.Count == 0);
        }
        AddPictures(sheet, Levels.Find(number) ?? throw new PlayFailure($"there is no level {number}"));
        return sheet;
    }

    private static void AddPictures(ContactSheet sheet, LevelEntry level)
    {
        // The games of the walkthroughs are disposed of by now, so these images get an engine of
        // their own.
        using var engine = new Engine();
        sheet.Add("card", level.Card.ToImage(PictureScale));
        sheet.Add("win picture", level.WinPicture.ToImage(PictureScale));
    }

    private void Follow(Walkthrough walkthrough, bool fromTheStart)
    {
        // Without a gesture this is 0, and every step is watched.
        var first = fromTheStart ? 0 : walkthrough.Steps.LastOrDefault(step => step.IsGesture)?.Line ?? 0;
        var hasEnded = false;
        game.FrameEnded += () =>
        {
            // With nothing pending, the comparison with null is false.
            if (game.Time >= pending?.Due)
                Shoot();
            if (hasEnded || Sight.Outcome == LevelOutcome.None)
                return;
            // Set once, so the ending is scheduled on the first frame that has an outcome. It
            // replaces a picture that is not yet due.
            hasEnded = true;
            pending = (walkthrough.Name, game.Time + EndingTime);
        };

        walkthrough.Run(
            game,
            (step, run) =>
            {
                if (step.Line >= first && !hasEnded)
                    Watch(step, run, () => hasEnded);
                else
                    run();
            }
        );
        // The last picture can fall due after the last step, so the game runs on until it is
        // taken.
        game.TryWaitUntil(() => pending is null);
    }

    /// <summary>A gesture is photographed once its reaction is under way, and a long wait when it is over.</summary>
    private void Watch(Step step, Action run, Func<bool> hasEnded)
    {
        // Takes a waiting picture early, before the gesture changes what it should show.
        if (step.IsGesture)
            Shoot();
        var began = game.Time;
        run();
        // The frame handler has scheduled the ending during the step, and going on would overwrite
        // it.
        if (hasEnded())
            return;
        if (step.IsGesture || step.Words[0] == "level")
            pending = (step.ToString(), game.Time + ReactionTime);
        else if (step.Words[0] == "wait" && game.Time - began > 1.4)
        {
            // After "wait 2" the picture is due at once and taken as the next frame ends; after a
            // wait for something named, it comes 0.5 later.
            Shoot();
            pending = (step.ToString(), game.Time + (char.IsDigit(step.Words[1][0]) ? 0 : EntranceTime));
        }
    }

    private void Shoot()
    {
        if (pending is { Caption: var caption })
            sheet.Add(caption, game.Picture());
        pending = null;
    }
}
