/*
 * Sets up a level in which the player fits six missing parts to a train, choosing from three
 * pictures for each. Wire creates the folk, then the parts, and after them the slide and the
 * opening, because both of those walk the list of parts. The carriage's parts stay withheld until
 * the train has slid over. A correct fit runs the folk's reaction and its spoken line before
 * Level.Check, and winning sends the train off. PoseWin sets the finished state directly, and
 * relies on the fields that Wire fills.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>A train has shed its parts in the desert. The engine gets real ones; the carriage must make do.</summary>
internal sealed class TrainTemplate : ToolkitTemplate<Level49Controller>
{
    private const int OpeningLine = 6;
    private const int CarriageLine = 7;
    private const int MisfitLine = 8;

    private const float CarriageDistance = 9.7f;

    private readonly List<TrainPart> parts = [];
    private TrainFolk folk = null!;

    private IEnumerable<TrainPart> CarriageParts => parts.Skip(Level49Controller.FirstWagonPieces);

    public override void PoseWin()
    {
        parts.ForEach(part => part.PoseAboard());
        folk.SetOff();
    }

    protected override void Wire()
    {
        Level.LevelType = LevelType.DragMoveToDes;
        Level._dialogTime = 5;
        folk = new TrainFolk(Scene);

        Part("funnel", ["prickly", "ice-cream", "funnel"], folk.Approve);
        Part("bell", ["pear", "bell", "boot"], folk.Approve);
        Part("wheel", ["square-wheel", "pizza", "wheel"], folk.Approve);
        Part("doughnut", ["pizza", "doughnut", "square-wheel"], folk.Roll);
        Part("sombrero", ["brolly", "boot", "sombrero"], folk.EnjoyShade);
        Part("sausages", ["snake", "kipper", "sausages"], folk.EnjoySausages);
        Level._train = [.. parts.Select(part => part.Piece)];
        WireSlide();
        WireOpening();
        Scene.When(() => parts[0].IsAboard, Scene["steam"].Show);
        Scene.WhenWon(Depart);

        Scene.Stream("steam", Effects.Smoke);
        Scene.Drift("cloud");
        Scene.Drift("far-cloud");
        Scene.Drift("birds", seconds: 7);
        Scene["tumbleweed"].Add(new Ambience(6) { Shift = new Vector2(0.7f, 0), Turn = -110 });
    }

    private void Part(string right, string[] pictures, Action reaction)
    {
        // The count before adding is the part's number, so the order of the calls in Wire picks
        // both line and place: wheel is 2, hence place-2, which WireSlide sets rolling.
        var number = parts.Count;
        var part = new TrainPart(Scene, number, right, pictures);
        part.Misfitted += folk.Protest + Says(MisfitLine) + LevelScene.Buzz;
        part.Piece._onDragCorrect += reaction + Says(number);
        part.Piece._onDragCorrect += () => Scene.Burst($"place-{number}", Effects.Stars);
        part.Piece._onDragCorrect += Level.Check;
        parts.Add(part);
    }

    private void WireOpening()
    {
        Scene.WhenBegun(Says(OpeningLine));
        Scene["hand"].SortingOrder = SpriteHandler.CarriedOrder;
        Scene.Bob("hand", units: 0.14f, seconds: 0.7f);
        foreach (var part in parts)
        {
            Carried.Of(part.Piece.Owner).Tapped += Scene["hand"].Hide;
            part.Piece._onStartDragCorrect += Scene["hand"].Hide;
        }
    }

    private void WireSlide()
    {
        Level._wholeTrain = Scene["train"];
        Level._train2PosX = Scene["train"].LocalPosition.X + CarriageDistance;
        Level._tweenTime = 2;
        Level._onStartChangeTrainCallback = folk.SetOff;
        // Assigned before the loop adds the offers, since a plain assignment after them would drop
        // them.
        Level._onEndChangeTrainCallback = Says(CarriageLine);
        foreach (var part in CarriageParts)
        {
            part.Withhold();
            Level._onEndChangeTrainCallback += part.Offer;
        }
        foreach (
            var wheel in Scene.All("front-wheel", "middle-wheel", "carriage-wheel", "place-2", "place-3")
        )
            wheel.Add(new Rolling(Scene["train"]));
    }

    private void Depart()
    {
        folk.Chase();
        // Relative, so the 4 units count from wherever the train then stands.
        Scene["train"].LocalMoveXTo(4, 4).Relative().Eased(Ease.Linear);
    }
}
