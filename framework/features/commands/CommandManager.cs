namespace Velk;

/// <summary>Named histories of executed commands. A name without a history does nothing.</summary>
public class CommandManager : GameFrameworkComponent
{
    private readonly Dictionary<string, Stack<ICommand>> k_CommandHistory = [];

    public override void OnInit()
    {
    }

    /// <summary>Executes the command and puts it on top of the history.</summary>
    public void Create(string commandName, ICommand command)
    {
        var history = GetHistory(commandName) ?? (k_CommandHistory[commandName] = []);
        command.Execute();
        history.Push(command);
    }

    /// <summary>The newest command is undone and leaves the history for good.</summary>
    public void Undo(string commandName)
    {
        if (HasCommand(commandName))
        {
            k_CommandHistory[commandName].Pop().Undo();
        }
    }

    public void UndoAll(string commandName)
    {
        while (HasCommand(commandName))
        {
            Undo(commandName);
        }
    }

    /// <summary>Repeats the newest command that is still in the history, which then holds it once more.</summary>
    public void Redo(string commandName)
    {
        if (HasCommand(commandName))
        {
            Create(commandName, k_CommandHistory[commandName].Peek());
        }
    }

    /// <summary>Executes the whole history again, newest first, and leaves it as it is.</summary>
    public void RedoAll(string commandName)
    {
        foreach (var command in GetHistory(commandName)?.ToArray() ?? [])
        {
            command.Execute();
        }
    }

    public Stack<ICommand>? GetHistory(string commandName) => k_CommandHistory.GetValueOrDefault(commandName);

    public bool HasCommand(string commandName) => GetHistory(commandName) is { Count: > 0 };

    public void ClearHistory(string commandName) => GetHistory(commandName)?.Clear();

    public void ClearAllHistory()
    {
        foreach (var history in k_CommandHistory.Values)
        {
            history.Clear();
        }

        k_CommandHistory.Clear();
    }
}
