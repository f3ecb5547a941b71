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

    /// <summary>
    /// A thing bought with one of <paramref name="paidWith"/>, dropped on the old thing. The new one is hidden
    /// until the script swaps them, and then bounces in with a sparkle.
    /// </summary>
    /// <param name="at">An area to drop on, where the old thing is too big to be a zone.</param>
    public Step<ItemTargetTypeTrigger> Purchase(
        int id,
        string old,
        string @new,
        IReadOnlyList<ObjectTrigger> paidWith,
        string? at = null
    )
    {
        scene.Hide(@new);
        scene.PopIn(@new);
        return Zone(id, at ?? old, takes: paidWith).Then(() => scene.Burst(@new, Effects.Sparkles));
    }

    /// <summary>Things to drag that all fit the same zones. Their IDObject counts them from 0.</summary>
    public ObjectTrigger[] Tools(params string[] things) =>
        Tools([.. things.Select((thing, index) => (thing, index))]);

    /// <summary>The same, each with the IDObject that it tells the zone it is dropped on.</summary>
    public ObjectTrigger[] Tools(params (string Thing, int IDObject)[] things)
    {
        var pairing = nextPairing++;
        return
        [
            .. things.Select(each =>
                scene[each.Thing]
                    .Box()
                    .Owner.Add(
                        new ObjectTrigger
                        {
                            ID = pairing,
                            IDObject = each.IDObject,
                            IsCanGetIDObject = true,
                        }
                    )
            ),
        ];
    }

    /// <summary>
    /// A drop of any of these tools on <paramref name="wrong"/>, a likely mistake, is answered with the head-shake
    /// and its sound, then these actions. The tool still goes back.
    /// </summary>
    public void Answers(IEnumerable<ObjectTrigger> tools, string wrong, params Action[] actions)
    {
        var answer = scene.AnswerAt(wrong, actions);
        foreach (var tool in tools)
            tool.Missed += answer;
    }

    /// <summary>
    /// Makes these things take the same drags: a drag onto any of them is onto all. Call it before the drags.
    /// </summary>
    public ObjectTrigger[] Receivers(params string[] things)
    {
        var pairing = nextPairing++;
        var receivers = Array.ConvertAll(things, Receiver);
        foreach (var receiver in receivers)
            receiver.ID = pairing;
        return receivers;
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
