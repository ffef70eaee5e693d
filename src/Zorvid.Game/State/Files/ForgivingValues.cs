using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvid.Game;

/// <summary>
/// Reads numbers, switches and dates so that a null, a non-finite number or a value of another kind gives the default
/// instead of an error. In an array the entry then keeps its place, and the worlds after it keep theirs.
/// </summary>
internal sealed class ForgivingValues : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(bool) || type == typeof(DateTime);

    public override object? ReadJson(JsonReader reader, Type type, object? existingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        return token.Type switch
        {
            JTokenType.Integer or JTokenType.Float when type == typeof(int) && double.IsFinite((double)token) =>
                int.CreateSaturating((double)token),
            JTokenType.Integer or JTokenType.Float when type == typeof(float) && float.IsFinite((float)token) => (float)token,
            JTokenType.Boolean when type == typeof(bool) => (bool)token,
            JTokenType.String when type == typeof(DateTime)
                && DateTime.TryParse((string?)token, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) => time,
            _ => existingValue ?? Activator.CreateInstance(type),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
