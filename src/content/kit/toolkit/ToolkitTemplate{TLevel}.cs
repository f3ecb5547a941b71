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

    /// <summary>Line 3 of level 46 is the key "s_dialog_46_3".</summary>
    protected Action Says(int line) => () => Level.ShowDialog($"s_dialog_{Number}_{line}");

    /// <summary>A level with a camera of its own draws its canvas in that camera's view.</summary>
    protected override void Prepare()
    {
        if (Level is DravBaseLevelCamera camera)
            camera._canvas = Overlay.Get<Canvas>();
    }

    private string HintKey(int step) => $"s_hint_{Number}_{step}";

    // The stage reads the kind of hint before the list can write it, so the template must carry it too.
    protected T HintList<T>(LevelType kind)
        where T : HintController, new()
    {
        var list = Scene.Root.Find<T>() ?? Scene.Root.Add<T>();
        (Level.LevelType, Level._hintController) = (kind, list);
        return list;
    }
}
