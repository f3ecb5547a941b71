using Dravik;

namespace Tozzle.Content;

/// <summary>Binds a drawing to a toolkit level: its hint list, and the actions that gestures are wired to.</summary>
internal abstract class ToolkitTemplate<TLevel> : LevelTemplate<TLevel>
    where TLevel : DravBaseLevel, new()
{
    private SceneObject? overlay;

    /// <summary>The level's own canvas, made when first asked for. Widgets on it go over areas of the drawing.</summary>
    protected SceneObject Overlay => overlay ??= Scene.Root.AddChild(LevelCanvas.Create());

    /// <summary>The hint list, in the order of play. Step 3 of level 46 is the key "s_hint_46_3".</summary>
    protected void Hints(params int[] steps) => Hints([.. steps.Select(HintKey)]);

    protected void Hints(params string[] keys) =>
        HintList<StringHintController>(LevelType.StringHint)
            ._hints.AddRange(keys.Select(key => new StringHint(key)));

    /// <summary>Takes a step off the hint list, for the scripts that leave that to their templates.</summary>
    protected Action Solves(int step) =>
        Scene.Root.Add(new RemoveHint { _myHint = HintKey(step) }).RemoveHintText;

    /// <summary>
    /// Takes a step off the hint list and then judges, so that a judge that counts the hints left sees the list
    /// without it: the step that empties the list is the one that wins.
    /// </summary>
    protected Action Solves(int step, Action then) => Solves(step) + then;

    /// <summary>
    /// A thing to find, as the next entry of a list of sprites, whose hint marks it. A tap takes it off the list
    /// before the actions, so that a judge among them sees it gone, and it is no stray tap.
    /// </summary>
    protected OnMouseEnterHandler Find(string thing, params Action[] actions)
    {
        var list = HintList<SpriteHintController>(LevelType.SpriteHighlight);
        list._hintPrefab ??= HintMarker;
        list._hints.Add(new SpriteHint(Scene.Renderer(thing)));

        var remover = Scene[thing].Add<RemoveSpriteHint>();
        var tap = Scene[thing].OnTap([list.SetCorrectForAFrame, remover.RemoveHint, .. actions]);
        tap.OnMouseUpEvent += list.SetCorrectForAFrame;
        return tap;
    }

    /// <summary>Line 3 of level 46 is the key "s_dialog_46_3".</summary>
    protected Action Says(int line) => () => Level.ShowDialog($"s_dialog_{Number}_{line}");

    /// <summary>A level with a camera of its own draws its canvas in that camera's view.</summary>
    protected override void Prepare()
    {
        if (Level is DravBaseLevelCamera camera)
            camera._canvas = Overlay.Get<Canvas>();
    }

    private string HintKey(int step) => $"s_hint_{Number}_{step}";

    /// <summary>A ring on the thing that a sprite hint points at, gone at the next find.</summary>
    private static SceneObject HintMarker() =>
        new SceneObject(nameof(HintMarker))
            .Add(new SpriteRenderer { Sprite = Marks.Get("found") })
            .Owner.Add<HintParticle>()
            .Owner;

    // The stage reads the kind of hint before the list can write it, so the template must carry it too.
    protected T HintList<T>(LevelType kind)
        where T : HintController, new()
    {
        var list = Scene.Root.Find<T>() ?? Scene.Root.Add<T>();
        (Level.LevelType, Level._hintController) = (kind, list);
        return list;
    }
}
