using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hillrail.Talents;

/// <summary>
/// Reads a talent link written as the other talent's id. The result holds only that id until the world loader
/// swaps in the talent itself.
/// </summary>
public sealed class TalentReferenceConverter : JsonConverter<TalentBase>
{
    public override TalentBase? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? null : new TalentBase { id = reader.GetString() ?? "" };

    public override void Write(Utf8JsonWriter writer, TalentBase value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.id);
}
