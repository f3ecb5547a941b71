/*
 * Prepares the clip's stage before its script needs it: puts the three guests on the objects that
 * the drawing names for them, and adds the hidden particle effects. The script in the other half
 * of the class finds all of these by name through the indexer.
 */
namespace Tozzle.Content;

// Who and what is in the garden.
public sealed partial class BirthdayClip
{
    /// <summary>
    /// Searches the tree anew at each use and throws when nothing bears the name, so renaming a
    /// part of the drawing breaks the step that uses it.
    /// </summary>
    private SceneObject this[string name] => Owner.SelfAndDescendants().First(each => each.Name == name);

    private void Dress()
    {
        BirthdayGuests.Granny.AddTo(this["granny"]);
        BirthdayGuests.Dad.AddTo(this["dad"]);
        BirthdayGuests.Girl.AddTo(this["girl"]);
        // Shrunk to nothing until CandleGoesOut scales it up.
        this["smoke"].LocalScale = Vector2.Zero;
        Effect(
            "gale",
            new(-2, -1.2f),
            new Particles
            {
                Sprites = [Set.Part("gust")],
                Count = 14,
                Loop = true,
                Seconds = 0.45f,
                Direction = 22,
                Spread = 70,
                Speed = 22,
                Size = 1.1f,
            }
        );
        Effect(
            "leaves",
            new(2.5f, 4.2f),
            new Particles
            {
                Sprites = [Set.Part("leaf")],
                Count = 30,
                Loop = true,
                Area = new(4, 4),
                Direction = 10,
                Spread = 50,
                Speed = 9,
                Size = 1.3f,
                Spin = 700,
            }
        );
        // Placed close to where Blow sends the cake, and without a loop, so that it bursts once
        // when CakeLands shows it.
        Effect(
            "icing",
            Set["dad"].Position + new Vector2(0, 4.6f),
            new Particles
            {
                Sprites = [Set.Part("blob"), Set.Part("cherry"), Set.Part("dollop")],
                Count = 16,
                Speed = 8,
                Size = 1.3f,
                Gravity = 14,
                Spin = 300,
            }
        );
    }

    private void Effect(string name, Vector2 place, Particles particles)
    {
        var effect = Owner.AddChild(name);
        effect.LocalPosition = place;
        effect.Hide();
        effect.Add(particles);
    }
}
