/*
 * Builds one spouse's actor from a list of errands and plays an errand when its item is dropped.
 * The constructor rehearses an out and a back animation per errand, places the actor, then fills
 * the level script with arrays in the same order as the errands. Run starts the script by index
 * and times the extras around it. The body's collider doubles as the state: while it is off, the
 * spouse counts as away and ignores reactions.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>One of the two who quarrel in the flat: strides off with each errand, and staggers back from it.</summary>
internal sealed class Spouse
{
    private const float SecondsAway = 1;
    private const float ErrandSeconds = 3;

    private readonly LevelScene scene;
    private readonly Errand[] errands;
    private readonly SkeletonAnimation skeleton;
    private readonly Level22HusbandAndWife script;

    public Spouse(
        LevelScene scene,
        string marker,
        Person person,
        Level22HusbandAndWife script,
        Errand[] errands
    )
    {
        (this.scene, this.errands) = (scene, errands);
        var actor = new Actor(person)
            .Plays("idle1", Motions.Idle, Poses.ArmsFolded.Look(0.8f).Face(Expression.Grumpy))
            .Plays("scoff", Motions.Talk.Face(Expression.Sly).Talking())
            .Plays("gloat", Motions.Laugh)
            .Plays("refuse", Motions.Refuse);
        // Every errand's props and animations must be on the actor before it is placed below.
        foreach (var errand in errands)
            Rehearse(actor, errand);
        skeleton = scene.Place(marker, actor);

        Body = skeleton.Owner.Box();
        Body.TakesPresses = false;
        script._skeleton = skeleton;
        // This array and the dialog keys share the index of errands. For the husband, index 1 is
        // "lead": "lead-out", "lead-back" and s_dialog_22_3.
        script._animPairs = [.. errands.Select(errand => new Level22ArrayString(errand.Out, errand.Back))];
        script._dialogKey = [.. errands.Select(errand => $"s_dialog_22_{errand.Step}")];
        this.script = skeleton.Owner.Add(script);
    }

    /// <summary>Takes the drops. It is off for the length of an errand.</summary>
    public Collider Body { get; }

    public bool IsHome => Body.IsEnabled;

    public void React(string animation, float seconds = 1.8f)
    {
        if (IsHome)
            skeleton.React(animation, then: "idle1", seconds);
    }

    public void Run(Errand errand, Spouse onlooker)
    {
        // The errand must come from this spouse's own array, since IndexOf gives -1 for one of the
        // other's. The delays below all count from here: souvenir at 1 second, gloat at 2, heap at
        // 3.
        script.Anim(Array.IndexOf(errands, errand));
        script.DelayedCall(2 * SecondsAway, () => onlooker.React("gloat"));
        if (errand.Souvenir is { } souvenir)
            script.DelayedCall(SecondsAway, () => skeleton.ShowSlot(souvenir));
        if (errand.Heap is { } heap)
            script.DelayedCall(ErrandSeconds, scene[heap].Show);
    }

    private void Rehearse(Actor actor, Errand errand)
    {
        var art = scene.Drawing;
        var leaving = Motions.Run.Face(Expression.Wink).Flipped().Show(errand.Item);
        var returning = Motions.Flee.Lasting(SecondsAway).Then(errand.Aftermath);
        actor.Prop(errand.Item, art.Part(errand.Item), on: "grip-r", scale: 0.8f, hidden: true);
        if (errand.Souvenir is { } souvenir)
            actor.Prop(souvenir, art.Part(souvenir), on: "hat", hidden: true);
        if (errand.Load is { } load)
        {
            actor.Prop(load, art.Part(load), on: "torso", y: -50, over: "hat", hidden: true);
            // The back animation itself shows the load, so it is tied to that motion, while a
            // souvenir is shown by Run and is no part of either animation.
            returning = returning.Arm(Side.Both, 40, -50).Show(load);
        }
        actor.Plays(errand.Out, leaving).Plays(errand.Back, returning);
    }
}
