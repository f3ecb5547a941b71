namespace Tozzle.Content;

/// <summary>The screen between scenes: two children puzzle over a problem while a cat chases a mouse along the bar.</summary>
internal static class LoadingScreen
{
    /// <summary>Above popups and videos, below the floating texts.</summary>
    private const int Order = 5000;

    public static Loading Build()
    {
        var screen = Canvas.Create(nameof(Loading), SortingLayer.Overlay, Order).Hidden();
        var backdrop = screen.Widget("Backdrop").Stretched();
        backdrop.WithColor(Palette.Plum).Blocking();
        backdrop.Widget("Wallpaper").Stretched().WithImage(Drawing("wallpaper"), ImageFit.Tile);
        screen.Logo().At(0, 680).LocalScale = new Vector2(1.5f);

        var track = screen.Pill("Track", Palette.Paper).At(0, -640).Sized(860, 80);
        var fill = track
            .Widget("Fill")
            .Stretched(12)
            .WithImage(Drawing("fill"), ImageFit.Stretch, cornerRadius: 28);
        var show = screen.Add(new LoadingShow(fill));
        var view = Puzzlers(screen.Widget("Window").At(0, 70).Sized(780, 780), show);
        var runners = Chase(track, show);

        show.Cast(() => Performers(view, runners));

        var text = screen.Text("LoadingText", TextStyles.Button).At(0, -770).Get<Label>();
        return screen.Add(new Loading { FillImage = fill, LoadingText = text });
    }

    /// <summary>The round window onto the hills. Returns where the children stand.</summary>
    private static SceneObject Puzzlers(SceneObject window, LoadingShow show)
    {
        var view = window.Widget("View").Stretched();
        view.WithColor(Palette.Sky, cornerRadius: 390);
        view.Add(new RectMask { CornerRadius = 390 });
        view.Art("rays").Spinning();
        view.Art("Hills", Drawing("hills"));
        window.Art("Rim", Drawing("rim"));

        show.Answer = window.Art("Idea", Marks.Get("idea"), 1.5f).At(0, 250).PoppingIn().Hidden();
        return view;
    }

    /// <summary>The cheese at the end of the bar. Returns what carries the runners along it.</summary>
    private static SceneObject Chase(SceneObject track, LoadingShow show)
    {
        track.Art("Cheese", Drawing("cheese")).At(360, 38);
        return show.Runners = track.Widget("Runners").At(0, 38);
    }

    /// <summary>Each player on a spot of its own, not yet on the stage that it names. Any thread may build them.</summary>
    private static List<LoadingShow.Performer> Performers(SceneObject view, SceneObject runners) =>
        [
            new(view, Player(new Actor(Cast.Girl), Motions.Think, Motions.Cheer).Perform(-140, -300, 1)),
            new(
                view,
                Player(new Actor(Cast.Boy), Motions.Think.Mirrored(), Motions.Proud).Perform(150, -300, 1)
            ),
            new(
                runners,
                Player(new Actor(Animal.Cat), AnimalMotions.Run, AnimalMotions.Sit).Perform(-200, 0, 0.75f)
            ),
            new(
                runners,
                Player(new Actor(Animal.Mouse), AnimalMotions.Run, AnimalMotions.Eat).Perform(0, 0, 0.75f)
            ),
        ];

    private static Actor Player(Actor actor, Motion busy, Motion done) =>
        actor.Plays(LoadingShow.Busy, busy).Plays(LoadingShow.Done, done);

    private static Sprite Drawing(string id) => Illustration.Load("screens/root/loading.svg").Part(id);
}
