using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zorvid.Game;

/// <summary>The JSON form of the game's files. A record stores its public fields, then the properties that are marked for it.</summary>
public static class JsonText
{
    private static readonly StoredMembers Members = new();

    public static string Write(object content)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        new JsonSerializer { ContractResolver = Members, Formatting = Formatting.Indented }.Serialize(text, content);
        return text.ToString();
    }

    /// <summary>Texts stay texts, even those that look like dates.</summary>
    public static JsonReader Open(string text) =>
        new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };

    /// <summary>Reads the value that the reader stands on, and throws if any of it has the wrong form.</summary>
    public static T? Read<T>(JsonReader reader, params JsonConverter[] converters)
    {
        var serializer = new JsonSerializer { ContractResolver = Members };
        converters.ToList().ForEach(serializer.Converters.Add);
        return serializer.Deserialize<T>(reader);
    }

    /// <summary>
    /// Fills an existing record or list. Text that is not JSON of that kind throws before anything is changed; a member
    /// that is null or of the wrong form keeps its value, since one bad member must not cost the player all the others.
    /// </summary>
    public static void Fill(object target, string text)
    {
        using var reader = Open(text);
        var document = JToken.Load(reader);
        if (reader.Read() || document.Type != (target is System.Collections.IList ? JTokenType.Array : JTokenType.Object))
            throw new JsonSerializationException("The text is not one document of the expected kind.");

        var serializer = new JsonSerializer { ContractResolver = Members, NullValueHandling = NullValueHandling.Ignore };
        serializer.Converters.Add(new ForgivingValues());
        serializer.Error += static (_, error) => error.ErrorContext.Handled = true;
        serializer.Populate(document.CreateReader(), target);
    }

    private sealed class StoredMembers : DefaultContractResolver
    {
        private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
        [
            .. type.GetFields(Visible),
            .. type.GetProperties(Visible).Where(property => property.IsDefined(typeof(JsonPropertyAttribute))),
        ];
    }
}
