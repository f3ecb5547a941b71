/*
 * Sets up the bus stop scene: each passenger becomes a hidden figure at its own marker, paired by
 * number with a seat target. Wire fills the passengers list that PoseWin walks later, so PoseWin
 * seats nobody if it runs first. In play a match leads to SitDown, which swaps in the seated
 * picture.
 */
namespace Tozzle.Content;

/// <summary>A bus at its stop at sunrise, and five passengers called out one by one to find their seats.</summary>
internal sealed class BusStopTemplate : LevelTemplate<Level_16>
{
    private IReadOnlyList<Passenger> passengers = [];

    public override void PoseWin()
    {
        foreach (var passenger in passengers)
        {
            var figure = Scene[passenger.Id];
            figure.Show();
            // The figure takes the seat marker's place and sorting order before the marker is
            // hidden, so it is drawn at the depth the marker had.
            figure.Position = Scene[$"seat-{passenger.Id}"].Position;
            figure.Get<SpriteRenderer>().Sprite = passenger.Seated;
            figure.SortingOrder = Scene[$"seat-{passenger.Id}"].SortingOrder;
            Scene[$"seat-{passenger.Id}"].Hide();
        }
    }

    protected override void Wire()
    {
        passengers = new BusPassengers(Scene.Drawing).All;
        var stickers = new ObjectTrigerSticker[passengers.Count];
        var seats = new ItemTargetTypeTrigger[passengers.Count];
        for (var i = 0; i < passengers.Count; i++)
        {
            var passenger = passengers[i];
            // Each its own id and its own picture, so that no two count as one.
            var figure = Scene[passenger.Id];
            figure.Add(new SpriteRenderer { Sprite = passenger.Waiting }).WillShow(passenger.Seated);
            // IDs start at 1 while target indexes start at 0: granny, at i = 0, is sticker 1 and
            // matches the seat whose IDObjectTrigger is 1.
            stickers[i] = figure.Add(new ObjectTrigerSticker { ID = i + 1 });
            figure.Hide();
            seats[i] = Targets
                .Add(i, Scene[$"seat-{passenger.Id}"], new ItemTargetTypeTrigger { IDObjectTrigger = i + 1 })
                .Says()
                .Then(() => SitDown(passenger));
        }
        Level.NhanVatArray = stickers;
        Level.ObjectTriggerGroup = Scene["seats"];
        Level.SpawnObjectButtonPrefab = CallButton.Of(Scene.Drawing.Part("call-face"));
        Scene.Root.Add(
            new ObjecTrigerManager { ObjectTrigerStickers = stickers, ItemTargetTypeTriggers = seats }
        );
        Scene.WhenBegun(() => BaseLevel.Say("s_start_16"));
        Scene.WhenWon(() => Scene.Stream("exhaust", Effects.Smoke));
    }

    private void SitDown(Passenger passenger)
    {
        Scene[passenger.Id].Get<SpriteRenderer>().Sprite = passenger.Seated;
        Scene.Burst(passenger.Id, Effects.Hearts);
    }
}
