using System.Globalization;
using System.Text;

namespace Zorvs;

/// <summary>
/// Arrays through the plain-record JSON writer: wrapped in a record whose only member "Items" holds the array,
/// or written as members keyed by index.
/// </summary>
public static class JsonHelper
{
    /// <summary>The array of a wrapped text; null when the text has no "Items" member.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a wrapped array of <typeparamref name="T"/>.</exception>
    public static T[]? FromJson<T>(string json) => PlainJson.Read<Wrapper<T>>(json)?.Items;

    /// <summary>The compact wrapped text of an array: {"Items":[…]}.</summary>
    public static string ToJson<T>(T[] array) => ToJson(array, false);

    /// <summary>The wrapped text of an array, compact or pretty-printed.</summary>
    public static string ToJson<T>(T[] array, bool prettyPrint) => PlainJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>The elements as members keyed by index, "0": {…},"1": {…}, without enclosing braces; empty for no elements.</summary>
    public static string ToJson2<T>(T[] array) => ToJson2(array, false);

    /// <summary>
    /// The elements as members keyed by index, without enclosing braces; pretty-printed, the members are
    /// separated by a comma and a line break and each element is written in the pretty form.
    /// </summary>
    public static string ToJson2<T>(T[] array, bool prettyPrint)
    {
        ArgumentNullException.ThrowIfNull(array);
        string separator = prettyPrint ? ",\n" : ",";
        var text = new StringBuilder();
        for (int i = 0; i < array.Length; i++)
        {
            if (i > 0)
            {
                text.Append(separator);
            }

            text.Append('"').Append(i.ToString(CultureInfo.InvariantCulture)).Append("\": ").Append(PlainJson.Write(array[i], prettyPrint));
        }

        return text.ToString();
    }

    /// <summary>The record an array is wrapped in, because the writer only writes records.</summary>
    public sealed class Wrapper<T>
    {
        /// <summary>The wrapped array.</summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field's name is the JSON member's name.")]
        public T[]? Items;
    }
}
