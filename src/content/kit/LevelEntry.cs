namespace Tozzle.Content;

/// <summary>A level as the catalogue knows it: its number, its pictures, and the way to build it.</summary>
public sealed class LevelEntry
{
    private static readonly Vector2 PictureSize = new(800, 600);

    private readonly Type templateType;

    /// <param name="folder">Such as "13-kitchen".</param>
    /// <param name="templateType">The <see cref="LevelTemplate"/> that wires it.</param>
    internal LevelEntry(string folder, Type templateType)
    {
        this.templateType = templateType;
        Folder = folder;
        Number = int.Parse(folder.Split('-')[0]);
        Card = Photograph("card", template => template.PoseCard());
        WinPicture = Photograph("win-card", template => template.PoseWin());
    }

    public string Folder { get; }
    public int Number { get; }
    public string Key => AddressableManager.LevelKey(Number - 1);
    public string TitleKey => $"s_title_{Number}";
    public Sprite Card { get; }
    public Sprite WinPicture { get; }

    private string DrawingPath => $"levels/{Folder}/scene.svg";

    /// <summary>For one game to register under <see cref="Key"/>.</summary>
    public Template CreateTemplate() => new Loader(this);

    internal LevelScene Build() => NewTemplate().Build(Number, Illustration.Load(DrawingPath));

    private LevelTemplate NewTemplate() => (LevelTemplate)Activator.CreateInstance(templateType)!;

    private Sprite Photograph(string marker, Action<LevelTemplate> pose) =>
        Snapshot.Printed(
            $"{Key} {marker}",
            PictureSize,
            () =>
            {
                // A copy of the drawing that is not kept, so that a list of cards does not hold every level.
                var template = NewTemplate();
                var scene = template.Build(
                    Number,
                    Illustration.Parse(Assets.ReadText(DrawingPath), DrawingPath)
                );
                pose(template);
                foreach (var overlay in scene.Root.FindAll<Canvas>())
                    overlay.Hide();
                return (scene.Root, scene.AreaOf(marker));
            }
        );

    private sealed class Loader(LevelEntry level) : Template
    {
        public override void Load() => _ = Illustration.Load(level.DrawingPath).Pieces;

        public override SceneObject Build() => level.Build().Root;

        public override void Unload() => Illustration.Release(level.DrawingPath);
    }
}
