namespace Tozzle.Content;

// The targets that are carried, and the places that take them.
internal sealed partial class Targets
{
    /// <summary>Clear of the ids that scripts give meaning to.</summary>
    private int nextPairing = 1000;

    /// <summary>A prop that is used up where it is dropped.</summary>
    public Step<ItemTargetDrag> Drag(int id, string thing, string onto) =>
        Add(id, scene[thing], new ItemTargetDrag { IDObjectTrigger = Receiver(onto).ID });

    /// <summary>A prop that a skeleton draws in a slot. Its object is named after the slot.</summary>
    public Step<ItemTargetDrag> Drag(int id, SkeletonAnimation from, string slot, string onto) =>
        Add(
            id,
            SlotDouble.Make(from, slot),
            new ItemTargetDrag { IDObjectTrigger = Receiver(onto).ID, IsInSpineAnim = true }
        );

    /// <summary>A character, or anything else that stays once it has arrived.</summary>
    public Step<AnimTargetDrag> Carry(int id, string thing, string onto) =>
        Add(id, scene[thing], new AnimTargetDrag { IDObjectTrigger = Receiver(onto).ID });

    /// <summary>A thing that is done when it is pulled off and let go anywhere.</summary>
    public Step<ItemTargetDragDrop> PullOff(int id, string thing) =>
        Add(id, scene[thing], new ItemTargetDragDrop());

    public Step<ItemTargetDragDrop> PullOff(int id, SkeletonAnimation from, string slot) =>
        Add(id, SlotDouble.Make(from, slot), new ItemTargetDragDrop());

    /// <summary>A place that is done when one of the <see cref="Tools"/> is dropped on it.</summary>
    public Step<ItemTargetTypeTrigger> Zone(int id, string place, IReadOnlyList<ObjectTrigger> takes) =>
        Add(
            id,
            scene[place].AddDropZone().Owner,
            new ItemTargetTypeTrigger { IDObjectTrigger = takes[0].ID }
        );

    /// <summary>Things to drag that all fit the same zones. Their IDObject counts them from 0.</summary>
    public ObjectTrigger[] Tools(params string[] things)
    {
        var pairing = nextPairing++;
        return
        [
            .. things.Select(
                (thing, index) =>
                    scene[thing]
                        .Box()
                        .Owner.Add(
                            new ObjectTrigger
                            {
                                ID = pairing,
                                IDObject = index,
                                IsCanGetIDObject = true,
                            }
                        )
            ),
        ];
    }

    /// <summary>What takes the drops on a thing, for as long as the thing shows. Each thing has one.</summary>
    public ObjectTrigger Receiver(string thing) =>
        scene[thing]
            .Children.Select(child => child.Find<ObjectTrigger>())
            .FirstOrDefault(found => found is { IsNotCheckTrigger: true })
        ?? scene[thing]
            .AddDropZone()
            .Owner.Add(
                new ObjectTrigger
                {
                    ID = nextPairing++,
                    IsNotDrag = true,
                    IsNotCheckTrigger = true,
                }
            );
}
