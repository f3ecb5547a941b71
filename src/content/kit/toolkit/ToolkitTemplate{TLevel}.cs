using Dravik;

namespace Tozzle.Content;

/// <summary>Binds a drawing to a toolkit level: its hint list, and the actions that gestures are wired to.</summary>
internal abstract class ToolkitTemplate<TLevel> : LevelTemplate<TLevel>
    where TLevel : DravBaseLevel, new()
{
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

    /// <summary>An opening line, for the scripts that say none themselves.</summary>
    protected void OpensWith(int line) => Scene.When(static () => true, Says(line));

    /// <summary>A hidden thing: the next entry of a list of sprites. A tap rings it and takes it off the list.</summary>
    protected void Find(string thing, params Action[] actions)
    {
        var list = HintList<SpriteHintController>(LevelType.SpriteHighlight);
        list._hintPrefab = HintMarker.Build;
        list._hints.Add(new SpriteHint(Scene.Renderer(thing)));

        var ring = Targets.FoundLook(thing);
        var remover = Scene[thing].Add<RemoveSpriteHint>();
        var tap = Scene[thing]
            .OnTap([list.SetCorrectForAFrame, remover.RemoveHint, () => ring.FadeTo(1, 0.2f), .. actions]);
        tap.OnMouseUpEvent += list.SetCorrectForAFrame;
    }

    /// <summary>Lets the player pan the camera over a drawing that is larger than the frame at its middle.</summary>
    protected void Pans()
    {
        var room = (Scene.Extent.Bounds.Size - Scene.Frame.Bounds.Size) / 2;
        Scene.Root.Add(new CameraController { _clampX = Math.Max(0, room.X), _clampY = Math.Max(0, room.Y) });
    }

    private string HintKey(int step) => $"s_hint_{Number}_{step}";

    // The stage reads the kind of hint before the list can write it, so the template must carry it too.
    private T HintList<T>(LevelType kind)
        where T : HintController, new()
    {
        var list = Scene.Root.Find<T>() ?? Scene.Root.Add<T>();
        (Level.LevelType, Level._hintController) = (kind, list);
        return list;
    }
}
