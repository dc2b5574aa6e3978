using System.Text;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>Parses the envelope of a save.</summary>
public static class GameDataDeserializer
{
    public static VersionedSaveFile DeserializeSaveGameData(string text) => SaveFields.Read<RawVersionedSaveFile>(text);

    public static VersionedSaveFile DeserializeSaveGameData(byte[] bytes) =>
        DeserializeSaveGameData(Encoding.UTF8.GetString(bytes));
}
