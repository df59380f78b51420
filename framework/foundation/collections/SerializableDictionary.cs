using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

/// <summary>A dictionary that the XML serializer can write and read, as a run of Item elements with a Key and a Value each.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private const string ItemElement = "Item";
    private const string KeyElement = "Key";
    private const string ValueElement = "Value";

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        var keys = new XmlSerializer(typeof(TKey));
        var values = new XmlSerializer(typeof(TValue));
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemElement);
            WriteElement(writer, KeyElement, keys, key);
            WriteElement(writer, ValueElement, values, value);
            writer.WriteEndElement();
        }
    }

    /// <summary>Adds to what the dictionary holds; a key that is read again takes the later value.</summary>
    public void ReadXml(XmlReader reader)
    {
        var keys = new XmlSerializer(typeof(TKey));
        var values = new XmlSerializer(typeof(TValue));
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
        {
            return;
        }

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            var key = ReadElement<TKey>(reader, KeyElement, keys);
            this[key] = ReadElement<TValue>(reader, ValueElement, values);
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    private static void WriteElement(XmlWriter writer, string name, XmlSerializer serializer, object? content)
    {
        writer.WriteStartElement(name);
        serializer.Serialize(writer, content);
        writer.WriteEndElement();
    }

    private static T ReadElement<T>(XmlReader reader, string name, XmlSerializer serializer)
    {
        reader.ReadStartElement(name);
        var content = (T)serializer.Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
