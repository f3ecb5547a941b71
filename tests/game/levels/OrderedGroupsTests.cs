/*
 * Puts three tools on one shared pot and lets a Level41Controller decide which of them can be
 * dragged. Each finished drag notes its tool and calls CheckNext, which moves the controller on to
 * the next group. Play gives back the notes made during that call, so an empty string means the
 * drag was refused.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

/// <summary>Groups of tools that open one after another, on a receiver that they all share.</summary>
public sealed class OrderedGroupsTests : ToolkitTest
{
    [Fact]
    public void Each_group_opens_when_the_one_before_is_used_up_and_the_last_opens_nothing_further()
    {
        // The drag callbacks capture this variable before the controller exists. It is assigned
        // further down, before any drag is played.
        Level41Controller chores = null!;
        Start(level =>
        {
            foreach (var tool in new[] { "a", "b", "c" })
                level[tool].DragOnto(level["pot"], Note(tool), () => chores.CheckNext());
            chores = level
                .Scene.Root.AddChild("chores")
                .Add(
                    new Level41Controller
                    {
                        _collider2DsTuanTu =
                        [
                            new("before", [level["c"].Box()]),
                            new("first", [level["a"].Box()]),
                            new("last", [level["b"].Box()]),
                        ],
                        _girlColl = level["pot"].Zone(),
                    }
                );
        });

        Assert.Equal("", Play("drag b pot"));
        Assert.Equal("a", Play("drag a pot"));
        Assert.Equal(2, chores._count);
        // Tool c belongs to the first entry of the array, and using up the group of a does not
        // open it: the count moves forward to b.
        Assert.Equal("", Play("drag c pot"));

        Assert.Equal("b", Play("drag b pot"));
        Assert.Equal(3, chores._count);
        // The count already equals the number of groups, so one more call must leave it at 3.
        chores.CheckNext();
        Play("wait 0.1");
        Assert.Equal(3, chores._count);
    }
}
