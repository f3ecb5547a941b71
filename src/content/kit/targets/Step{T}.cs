namespace Tozzle.Content;

/// <summary>A step with its kind of target, which it turns into when a script's field asks for that.</summary>
internal sealed class Step<T>(T target, LevelScene scene, string key) : Step(target, key)
    where T : BaseItemTarget
{
    public T Target { get; } = target;

    public static implicit operator T(Step<T> step) => step.Target;

    public Step<T> Hint(string hintKey) => Change(Row with { KeyLocalize_Hint = hintKey });

    /// <summary>Gives the step a line; row 4 of level 13 says "s_dialog_13_4" unless given another key.</summary>
    public Step<T> Says(string? lineKey = null) => Change(Row with { KeyLocalize = lineKey ?? DialogKey });

    /// <summary>Binds the row's designer event, for the scripts that raise it.</summary>
    public Step<T> OnEvent(Action action) => Change(Row with { DesignerEvent = Row.DesignerEvent + action });

    /// <summary>Out of sight and out of reach until the script shows it.</summary>
    public Step<T> Hidden() => With(static target => target.Hide());

    /// <summary>In sight but out of reach until the script switches its collider on.</summary>
    public Step<T> Locked() => With(static target => target.EnableBox(false));

    /// <summary>
    /// Stays in reach once done, so that it can be done again: a zone that takes one drop after another, or a
    /// job that the script may refuse and set back. Its <see cref="Then"/> still comes once, at the first.
    /// </summary>
    public Step<T> Repeats() => With(static target => target.IsNotDisableBox2D = true);

    /// <summary>
    /// A drop on <paramref name="wrong"/>, a likely mistake, is answered with the head-shake and its sound, then
    /// these actions, such as a line that points the right way. The prop still goes back.
    /// </summary>
    public Step<T> Answers(string wrong, params Action[] actions)
    {
        if (Target is not DeliveredTarget dragged)
            throw new InvalidOperationException($"Only a dragged prop can be dropped on {wrong}.");
        dragged.Missed += scene.AnswerAt(wrong, actions);
        return this;
    }

    /// <summary>
    /// Takes presses over the area marker <paramref name="area"/> in place of its own drawing: a wig wider than
    /// its slot's picture, or two small things far apart taken as one.
    /// </summary>
    public Step<T> Reaches(string area)
    {
        Target.Box2D.Covering(scene.AreaOf(area));
        return this;
    }

    /// <summary>Out of reach until other steps are done.</summary>
    public Step<T> After(params Step[] others)
    {
        scene.When(
            () => Array.TrueForAll(others, static other => other.IsDone),
            () => Target.EnableBox(true)
        );
        return Locked();
    }

    /// <summary>A reaction that is only for show, such as a face or an effect. It follows the script's, once.</summary>
    public Step<T> Then(Action reaction)
    {
        scene.When(() => IsDone, reaction);
        return this;
    }

    /// <summary>Sets the target's own fields.</summary>
    public Step<T> With(Action<T> change)
    {
        change(Target);
        return this;
    }

    private Step<T> Change(BaseItemTargetInfo row)
    {
        Row = row;
        return this;
    }
}
