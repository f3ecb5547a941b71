/*
 * Make runs one private instance through the people and then the motions, and returns the sheet
 * that it filled. What to picture is mostly not listed here: Listed finds it by reflection among
 * the public static members of the content classes, so a new member appears without a change to
 * this code. All pictures go through Add, which drops captions that the filter does not match,
 * poses one puppet in an engine of its own and paints it into a cell.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>Photographs the cast: everyone, all that they can wear, and frames of every motion.</summary>
internal sealed class CastSheet
{
    private const int Frames = 3;

    private readonly ContactSheet sheet = new();
    private readonly string filter;
    private readonly int zoom;

    /// <summary>
    /// An empty filter matches every caption and gives cells of 300 by 380 pixels; with any other,
    /// the cells are 600 by 760.
    /// </summary>
    private CastSheet(string filter) => (this.filter, zoom) = (filter, filter == "" ? 1 : 2);

    /// <param name="filter">Keeps the pictures whose captions match this regular expression, at twice the size.</param>
    public static ContactSheet Make(string filter)
    {
        var cast = new CastSheet(filter);
        cast.AddPeople();
        cast.AddMotions();
        return cast.sheet;
    }

    /// <summary>
    /// A member counts by the type of its value, so a null or a value of another type is passed
    /// over. Every public static property is read to find that out, which runs its getter. Captions
    /// come out like "Cast.Mum".
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Listed<T>(Type owner) =>
        from member in owner.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let value = (member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)
        where value is T
        select ($"{owner.Name}.{member.Name}", (T)value);

    private void AddPeople()
    {
        foreach (var (name, person) in Listed<Person>(typeof(Cast)))
            Add(name, person, Motions.Idle);
        AddEach<Build>((person, build) => person with { Build = build });
        AddEach<Hair>((person, hair) => person with { Hair = hair });
        AddEach<Clothes>((person, clothes) => person with { Clothes = clothes });
        AddEach<Shoes>((person, shoes) => person with { Shoes = shoes, Trousers = Trousers.Shorts });
        AddEach<Hat>((person, hat) => person with { Hat = hat, Hair = Hair.Crop });
        AddEach<Glasses>((person, glasses) => person with { Glasses = glasses });
        AddEach<Beard>((person, beard) => person with { Beard = beard });
        AddEach<Marking>((person, marking) => person with { Marking = marking });
        // This one ignores the person handed in, so the change of skin tone in AddEach does not
        // show here.
        AddEach<Expression>((_, face) => Cast.Mum with { Face = face });
    }

    private void AddEach<T>(Func<Person, T, Person> dress)
    {
        // The tones go round: with four of them, the fifth value gets the first tone again.
        Color[] tones = [.. Listed<Color>(typeof(SkinTones)).Select(tone => tone.Value)];
        foreach (var (index, (name, value)) in Listed<T>(typeof(T)).Index())
            Add(name, dress(new Person { SkinTone = tones[index % tones.Length] }, value), Motions.Idle);
    }

    private void AddMotions()
    {
        Person[] models = [Cast.Mum, Cast.YoungMan, Cast.Boy, Cast.Grandpa, Cast.Dad];
        foreach (var (index, (name, motion)) in Listed<Motion>(typeof(Motions)).Index())
            AddFrames(name, models[index % models.Length], motion);
        Animal[] animals = [Animal.Cat, Animal.Dog, Animal.Mouse];
        // Each animal shows another moment of the same motion: the cat frame 0, the dog frame 1,
        // the mouse frame 2.
        foreach (var (name, motion) in Listed<Motion>(typeof(AnimalMotions)))
        foreach (var (index, animal) in animals.Index())
            Add(name, animal with { Size = animal.Size * 1.3f }, Frame(motion, index));
        foreach (var (name, motion) in Listed<Motion>(typeof(BirdMotions)))
            AddFrames(name, Animal.Bird with { Size = 1.2f }, motion);
    }

    private void AddFrames(string caption, Puppet puppet, Motion motion)
    {
        // The frames share a caption and fall at 7, 46 and 85 percent of the motion's duration.
        for (var frame = 0; frame < Frames; frame++)
            Add(caption, puppet, Frame(motion, frame));
    }

    /// <summary>An uneven step, so that the frames of a motion that repeats within itself still differ.</summary>
    private static Motion Frame(Motion motion, int frame) =>
        motion.From(motion.Duration * (0.07f + frame * 0.39f));

    private void Add(string caption, Puppet puppet, Motion motion)
    {
        // Checked before the engine is made, so a caption left out costs only the match.
        if (!Regex.IsMatch(caption, filter))
            return;
        using var engine = new Engine();
        new Actor(puppet).Plays("shown", motion).AddTo(engine.Scenes.Root.AddChild(caption));

        var cell = new SKImageInfo(300 * zoom, 380 * zoom);
        using var surface = SKSurface.Create(cell);
        using var painter = new Painter(engine) { PreparesAhead = false };
        var view = engine.Scenes.Camera.View.Size * 46 * zoom;
        // The view's rectangle is centred on this point, 20 pixels above the bottom edge at zoom 1
        // and 40 at zoom 2. What lies in the middle of the view lands here, and what falls outside
        // the cell is cut off.
        var feet = new Vector2(cell.Width / 2, cell.Height - 20 * zoom);
        surface.Canvas.Clear(new SKColor(0xfffff3df));
        painter.Paint(
            surface.Canvas,
            SKRect.Create(feet.X - view.X / 2, feet.Y - view.Y / 2, view.X, view.Y)
        );
        sheet.Add(caption, surface.Snapshot());
    }
}
