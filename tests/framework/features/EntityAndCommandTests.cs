/*
 * Checks the registry of entities, the parts and ticks of an entity, and the undo history of
 * commands. Entities are reached through Main.Entity by id or name, and destruction may take
 * effect only at the end of a frame, which is why some tests step the host before they look. The
 * small types at the end record what was called on them.
 */
using Velk;

namespace Tests.Framework;

public sealed class EntityAndCommandTests : IDisposable
{
    private readonly FrameworkHost _host =
        FrameworkHost.With(ModuleType.EntityManager | ModuleType.CommandManager | ModuleType.MonoManager);

    private static EntityManager Entities => Main.Entity!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnIdGivesOneEntityForAsLongAsThatLives()
    {
        var pig = Entities.Create<Health>("Pig", 7);
        Assert.Same(pig, Entities.Create("Other", 7));
        Assert.Same(pig, Entities.GetEntityWith<Health>());
        Assert.NotNull(Entities.GetComponentFromEntity<Health>("Pig"));
        Assert.Null(Entities.GetComponentFromEntity<Health>("pig"));
        // The manager finds the component on the object, but the entity's own Get knows nothing of
        // it, unlike a part given through Add.
        Assert.Null(pig.Get<Health>());

        pig.Object.DestroyNow();
        Assert.Empty(Entities.GetAll());
        Assert.Equal("Cow", Entities.Create("Cow", 7).Object.Name);
    }

    [Fact]
    public void DeletingOrRemovingADisplacedEntitySparesItsSuccessor()
    {
        // Without an id all three take 0, and each displaces the one before. Delete destroys the
        // first and Remove only unregisters the second, yet neither may clear the slot that the
        // third now holds.
        var first = Entities.Create("First");
        var second = Entities.Create("Second");
        var third = Entities.Create("Third");
        first.Delete();
        Entities.Remove(second);
        _host.Step();
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
        Assert.Same(third, Entities.Get(0));

        third.Delete();
        Assert.False(Entities.Has(0));
    }

    [Fact]
    public void AnEntityHoldsOnePartOfAType()
    {
        var pig = Entities.Create("Pig");
        var health = pig.Add<Health>();
        Assert.Null(pig.Add<Health>());
        _host.AssertLogged($"Component {typeof(Health).FullName} already exists");
        Assert.Same(health, pig.Get<Health>());

        // The part is destroyed only after a frame, and its place is then free for a new one of
        // the same type.
        pig.Remove<Health>();
        _host.Step();
        Assert.False(health.IsAlive());
        Assert.NotNull(pig.Add<Health>());
    }

    [Fact]
    public void AnEntityTicksOnlyWhileItIsShown()
    {
        var walker = new SceneObject("Walker").Add<Walker>();
        Assert.Same(walker, Entities.Create(walker, 3));
        (Action Change, int Ticks)[] steps =
            [(() => { }, 0), (walker.Show, 1), (walker.Hide, 1), (walker.Show, 2), (() => Entities.Destroy(3), 3), (() => { }, 3)];
        foreach (var (change, ticks) in steps)
        {
            change();
            _host.Step();
            Assert.Equal(ticks, walker.Ticks);
        }
    }

    [Fact]
    public void AHistoryUndoesAndRepeatsItsNewestCommandsFirst()
    {
        var commands = Main.Command!;
        var done = new List<string>();
        commands.Undo("unused");
        commands.Redo("unused");
        commands.RedoAll("unused");
        Assert.Null(commands.GetHistory("unused"));

        Array.ForEach(["a", "b", "c"], name => commands.Create("edit", new Command(name, done)));
        // Undo takes off "c". Redo runs the newest command left, "b", and enters it again, so the
        // history is a, b, b. RedoAll runs those newest first and keeps them, and UndoAll then
        // reverses b, b, a and empties the history.
        commands.Undo("edit");
        commands.Redo("edit");
        commands.RedoAll("edit");
        commands.UndoAll("edit");

        Assert.Equal("+a +b +c -c +b +b +b +a -b -b -a", string.Join(' ', done));
        Assert.False(commands.HasCommand("edit"));
    }

    private sealed class Health : EComponent;

    private sealed class Walker : Entity
    {
        public int Ticks { get; private set; }

        public override void Tick(float deltaTime) => Ticks++;
    }

    private sealed class Command(string name, List<string> done) : ICommand
    {
        public void Execute() => done.Add($"+{name}");

        public void Undo() => done.Add($"-{name}");
    }
}
