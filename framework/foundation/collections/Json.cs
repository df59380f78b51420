using Velk;

/// <summary>Any value as JSON and back, inside a one-member object, so that lists and plain numbers can travel alone.</summary>
public static class Json
{
    public static string Write<T>(T obj) => RecordJson.StateOf(new JsonMapper<T> { value = obj });

    /// <summary>Throws on a text that is not such an object.</summary>
    public static T? Read<T>(string json) =>
        (RecordJson.Read<JsonMapper<T>>(json) ?? throw new InvalidDataException("The text holds no value.")).value;

    private sealed class JsonMapper<T>
    {
        public T? value;
    }
}
