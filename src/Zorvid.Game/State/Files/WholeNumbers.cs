using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvid.Game;

/// <summary>
/// Reads an optional whole number from any number, since many tools write 100 as 100.0. A number that is not whole, not
/// finite or beyond the range of an int is read as not set, so that it costs only its own key.
/// </summary>
internal sealed class WholeNumbers : JsonConverter
{
    public static readonly WholeNumbers Instance = new();

    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => type == typeof(int?);

    public override object? ReadJson(JsonReader reader, Type type, object? existingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        if (token.Type is not (JTokenType.Integer or JTokenType.Float))
            return token.ToObject<int?>();
        double number = (double)token;
        return double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
