/*
 * Reads the envelope as a RawVersionedSaveFile and answers a VersionedSaveFile; bytes are first
 * turned into text by OutsideFile.
 */
namespace Deadstop.Game.GameState.Persistence;

/// <summary>Parses the envelope of a save.</summary>
public static class GameDataDeserializer
{
    public static VersionedSaveFile DeserializeSaveGameData(string text) => SaveFields.Read<RawVersionedSaveFile>(text);

    public static VersionedSaveFile DeserializeSaveGameData(byte[] bytes) =>
        DeserializeSaveGameData(OutsideFile.TextOf(bytes));
}
