namespace Tozzle.Content;

// What keeps a picture alive. None of it matters to the rules.
internal sealed partial class LevelScene
{
    /// <summary>Rocks about its pivot: a plant, a hanging lamp.</summary>
    public void Sway(string id, float degrees = 3, float seconds = 3) =>
        this[id].Add(new Ambience(seconds) { Turn = degrees });

    /// <summary>Floats up and down: a boat, a ghost.</summary>
    public void Bob(string id, float units = 0.08f, float seconds = 2) =>
        this[id].Add(new Ambience(seconds) { Shift = new Vector2(0, units) });

    /// <summary>Wanders from side to side: a cloud.</summary>
    public void Drift(string id, float units = 0.6f, float seconds = 16) =>
        this[id].Add(new Ambience(seconds) { Shift = new Vector2(units, 0) });

    /// <summary>Stretches and squashes about its pivot: a flame.</summary>
    public void Flicker(string id, float amount = 0.12f, float seconds = 0.3f) =>
        this[id].Add(new Ambience(seconds) { Stretch = new Vector2(-amount / 4, amount) });

    /// <summary>Each of these bounces into place whenever it is shown.</summary>
    public void PopIn(params string[] ids) => Array.ForEach(All(ids), each => each.Add<Entrance>());

    /// <summary>Gives off an effect for as long as the object shows.</summary>
    public void Stream(string id, Effect effect) => this[id].AddChild("stream").Add(effect(loop: true));

    /// <summary>Plays an effect once, now, in front of the level, where the object is.</summary>
    public void Burst(string id, Effect effect)
    {
        var burst = new SceneObject("burst") { SortingOrder = FrontOrder - 1 };
        burst.LocalPosition = Root.ToLocal(this[id].ToWorld(this[id].DrawnArea().Center));
        Root.AddChild(burst.Add(effect(loop: false)));
    }
}
