namespace Tozzle.Content;

/// <summary>Anything that an <see cref="Actor"/> can move: a person, an animal or a jointed drawing.</summary>
public abstract record Puppet
{
    /// <summary>What goes on beneath every animation, such as breathing.</summary>
    internal virtual Motion Life => Motion.Pose;

    /// <summary>Adds its bones, under <see cref="Motion.Root"/>, and its slots.</summary>
    internal abstract void Assemble(Armature armature);
}
