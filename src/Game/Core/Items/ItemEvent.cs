using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farshore.Game.Core.Items;

/// <summary>Tells listeners that a stack changed. It has a place in the save format, but no listener is ever saved.</summary>
[JsonConverter(typeof(WithoutListeners))]
public sealed class ItemEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void Invoke() => listeners?.Invoke();

    /// <summary>Writes an empty list of listeners and ignores whatever it reads.</summary>
    private sealed class WithoutListeners : JsonConverter<ItemEvent>
    {
        public override ItemEvent Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return new ItemEvent();
        }

        public override void Write(Utf8JsonWriter writer, ItemEvent value, JsonSerializerOptions options) =>
            writer.WriteRawValue("""{"listeners":[]}""");
    }
}
