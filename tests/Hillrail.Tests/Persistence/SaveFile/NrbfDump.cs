/*
 * Turns a save file into indented text, so that two files can be compared by content and not byte
 * by byte. The decoded root goes to Append, which picks a form by record kind; Append and
 * AppendClass then call each other down the tree, one level deeper each time, writing to one
 * shared StringBuilder. A record reached from two places is printed at both, so the text does not
 * show sharing.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// A decoded record tree as text: each record's class and library, each member's name, kind and value, lists'
/// arrays element by element. Object IDs and the lists' modification counters, which mean nothing, are left out.
/// </summary>
public static class NrbfDump
{
    public static string Of(byte[] file)
    {
        using var stream = new MemoryStream(file);
        var text = new StringBuilder();
        Append(text, NrbfDecoder.Decode(stream), 0);
        return text.ToString();
    }

    private static void Append(StringBuilder text, SerializationRecord? record, int depth)
    {
        switch (record)
        {
            case null:
                text.Append("null");
                break;
            case ClassRecord c:
                AppendClass(text, c, depth);
                break;
            case SZArrayRecord<SerializationRecord> array:
                text.Append(Name(array)).Append(" [");
                foreach (var element in array.GetArray())
                {
                    Line(text, depth + 1);
                    Append(text, element, depth + 1);
                }
                text.Append(']');
                break;
            // Another kind, such as an array of plain numbers, leaves its record type in the text
            // and throws nothing.
            default:
                text.Append("unexpected ").Append(record.RecordType);
                break;
        }
    }

    private static void AppendClass(StringBuilder text, ClassRecord c, int depth)
    {
        text.Append(Name(c)).Append(" {");
        foreach (var member in c.MemberNames)
        {
            if (member == "_version")
                continue;
            Line(text, depth + 1);
            text.Append(member).Append(" = ");
            var value = c.GetRawValue(member);
            if (value is SerializationRecord nested)
                Append(text, nested, depth + 1);
            else
                text.Append(Value(value));
        }
        text.Append('}');
    }

    private static string Name(SerializationRecord record) =>
        record.TypeName.FullName + " @ " + record.TypeName.AssemblyName?.FullName;

    /// <summary>
    /// The type name goes first, so an int 1 prints as "Int32 1" and differs from a long 1.
    /// DateTime has to come before IFormattable, which it also implements, or its ticks and kind
    /// would be lost.
    /// </summary>
    private static string Value(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        DateTime t => $"DateTime {t.Ticks.ToString(CultureInfo.InvariantCulture)} {t.Kind}",
        IFormattable f => value.GetType().Name + " " + f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.GetType().Name + " " + value,
    };

    private static void Line(StringBuilder text, int depth) => text.Append('\n').Append(' ', depth * 2);
}
