/*
 * Plays random sequences of edits, scrolls and jumps against two lists that share one source, and
 * checks the rows after every step. The sampler hands Play the two list options and the steps;
 * Play turns a step into an action, runs it and compares. The virtual list must hold just the rows
 * around its scroll position, which AssertRowsMatch works out on its own, while the pooled list
 * must hold a row for every item.
 */
using CsCheck;

namespace Tests.Bindings;

public class ListPropertyTests
{
    private enum Move
    {
        Insert,
        Remove,
        Replace,
        Reorder,
        Clear,
        SwapSource,
        EditOldSource,
        Scroll,
        Jump,
        Wait,
    }

    [Fact]
    public void AfterAnyEditsScrollsAndJumpsEveryRowShowsItsItemAndIndex()
    {
        // A step is a move and two raw numbers. Play folds the numbers into range by remainder, so
        // a step stays usable whatever length the list has by then.
        var steps = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999], Gen.Int[0, 999]).Array[1, 60];
        Gen.Select(Gen.Bool, Gen.Bool, steps).Sample(Play, iter: 300, threads: 1);
    }

    private static void Play(bool isInfinite, bool isVertical, (Move, int, int)[] steps)
    {
        using var host = TestHost.WithScene();
        var list = TestList.Build(isInfinite, isVertical);
        var pooled = Canvas.CreateOnScreen("Pooled").Add(new RecycleViewAdapter<int, TestRow> { ItemPrefab = TestRow.Template });
        ObservableCollection<int> items = [];
        ObservableCollection<int> old = [];
        // Gives every item a new number, so a row left with a stale item cannot match by chance.
        int nextItem = 0;
        SwapSource(12);
        host.Step();

        foreach (var (move, a, b) in steps)
        {
            // Remove, Replace and Reorder need an item, since a remainder by a count of 0 would
            // throw; without one they do nothing. Insert divides by one more than the count, so it
            // can also append: with 3 items and a = 7 it inserts at 3, while Remove takes 1. Jump
            // aims from -5 to 44, beyond either end of a short list too.
            Action? act = move switch
            {
                Move.Insert => () => items.Insert(a % (items.Count + 1), nextItem++),
                Move.Remove when items.Count > 0 => () => items.RemoveAt(a % items.Count),
                Move.Replace when items.Count > 0 => () => items[a % items.Count] = nextItem++,
                Move.Reorder when items.Count > 0 => () => items.Move(a % items.Count, b % items.Count),
                Move.Clear when a % 3 == 0 => items.Clear,
                Move.SwapSource => () => SwapSource(b % 2 == 0 ? a % 3 : a % 40),
                Move.EditOldSource => () => old.Insert(a % (old.Count + 1), nextItem++),
                Move.Scroll => () => host.Scroll("List/Viewport", (a % 21) - 10),
                Move.Jump => () => list.JumpTo((a % 50) - 5, (JumpPosition)(b % 3), b % 2 * 0.1f),
                Move.Wait => () => host.Step(a % 8),
                _ => null,
            };
            act?.Invoke();
            // Checked without a further Step, so an edit of the source must already be in the
            // rows.
            AssertRowsMatch(list, items);
            Assert.Equal(
                items.Select((item, index) => ((int, int)?)(item, index)),
                pooled.Object.GetAllInChildren<TestRow>().Select(row => row.Shown));
        }

        // The lists must also let go of the collection that they showed before.
        void SwapSource(int count)
        {
            old = items;
            items = [.. Enumerable.Range(0, count).Select(_ => nextItem++)];
            list.SetSource(items);
            pooled.SetSource(items);
        }
    }

    /// <summary>
    /// Works out the slots from the scroll offset and the default view of 450. At offset 230 they
    /// run from 2 to 7, widened by the buffer at both ends. A finite list keeps only slots that
    /// have an item; an infinite one keeps them all unless it is empty.
    /// </summary>
    private static void AssertRowsMatch(TestList list, ObservableCollection<int> items)
    {
        int first = Maths.FloorToInt(list.Scrolled / TestList.Pitch) - list.Buffer;
        int last = Maths.CeilToInt((list.Scrolled + 450) / TestList.Pitch) + list.Buffer;
        var slots = Enumerable.Range(first, last - first + 1)
            .Where(slot => list.IsInfinite ? items.Count > 0 : slot >= 0 && slot < items.Count);
        Assert.Equal(slots, list.Rows.Keys);
        foreach (var (slot, row) in list.Rows)
        {
            // Adding 1000 rounds keeps a negative slot's remainder positive: slot -1 of 12 items
            // gives 11999 % 12 = 11. An empty source has no rows by now, so the division is not
            // reached.
            int index = (slot + (1000 * items.Count)) % items.Count;
            Assert.Equal((items[index], index), row.Shown);
        }
    }
}
