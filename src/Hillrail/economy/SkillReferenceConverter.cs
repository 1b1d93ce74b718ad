using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hillrail.Economy;

/// <summary>
/// Reads an engineer's skill written as the skill's name. The result holds only that name until the world loader
/// swaps in the skill definition itself.
/// </summary>
public sealed class SkillReferenceConverter : JsonConverter<EngineerSkillData>
{
    public override EngineerSkillData? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new() { skillName = reader.GetString() ?? "" };

    public override void Write(Utf8JsonWriter writer, EngineerSkillData value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.skillName);
}
