/*
 * Checks that sorters turn height into a sorting order: the static ones keep the order of the
 * place where they were added, while the others follow the root when it moves.
 */
namespace Tests.Game;

public sealed class YSortTests
{
    [Fact]
    public void Still_things_are_sorted_once_and_moving_ones_after_every_frame()
    {
        using var host = TestHost.WithScene();
        var root = new SceneObject("Root").Place(0f, 2.5f);
        var feet = root.AddChild("Feet").Place(0f, -1f).Transform;
        Sortable Sorted(Sortable target, YSort sorter) => root.AddChild("Thing").With(target).With(sorter).Get<Sortable>()!;
        Sortable[] things =
        [
            Sorted(new SpriteRenderer(), new StaticYSort()),
            Sorted(new SortingGroup(), new StaticYSortGroup { offset = 7 }),
            Sorted(new SpriteRenderer(), new PlayerYSort()),
            Sorted(new SpriteRenderer(), new DynamicYSort { sortPivot = feet }),
            Sorted(new SortingGroup(), new DynamicYSortGroup { orderMultiplier = 10 }),
        ];

        root.Place(0f, -1.239f);
        host.Step(2);

        // The order is y times -100, cut toward zero: 2.5 gives -250, or -243 with the offset of
        // 7; -1.239 gives 123, the feet at -2.239 give 223, and a multiplier of 10 gives 12.
        Assert.Equal([-250, -243, 123, 223, 12], things.Select(thing => thing.SortingOrder));
    }
}
