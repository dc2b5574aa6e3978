namespace Deadstop.Game.GameState.Persistence;

/// <summary>Puts the game state into an envelope, and takes it out again.</summary>
public static class SavePacking
{
    public static VersionedSaveFile Pack(GameModel game)
    {
        var record = Mapper.MapToPersistGameState(game);
        var compressor = CompressorFactory.NewCompressor(game.SaveFileCompressionType);
        var (version, time, bodies) = (game.GameConfigVersion, game.TotalSecondsPlayed, game.TotalBodyCount);
        if (compressor is PlainTextCompressor)
        {
            return new RawVersionedSaveFile
            {
                Version = version,
                Data = "",
                TotalTime = time,
                BodyCount = bodies,
                Raw = record,
            };
        }

        var data = compressor.Compress(SaveJson.Write(record));
        return new VersionedSaveFile { Version = version, Data = data, TotalTime = time, BodyCount = bodies };
    }

    /// <summary>Unpacks as the configuration that wrote the file would, then upgrades to the current one.</summary>
    /// <exception cref="UnknownSaveVersionException">No single configuration has the envelope's version.</exception>
    public static PersistGameState Unpack(VersionedSaveFile file, GameConfig current, IEnumerable<GameConfig> previous)
    {
        var compressor = CompressorFactory.NewCompressor(WriterOf(file, current, previous).SaveFileCompressionType);
        var record = compressor is PlainTextCompressor
            ? (file as RawVersionedSaveFile)?.Raw
            : Decode(compressor, file.Data ?? "");
        return Upgraded(record, current);
    }

    /// <summary>Reads the text of a record, as <see cref="Unpack"/> does once it has taken it out.</summary>
    public static PersistGameState ReadRecord(string text, GameConfig current) => Upgraded(Read(text), current);

    private static PersistGameState Upgraded(PersistGameState? record, GameConfig current)
    {
        if (record?.Game is not { } game)
            throw new InvalidDataException("The save has no \"Game\"");

        return SaveGameTransformerFactory.CreateTransformer(game.GameConfigVersion, current)?.Transform(record)
            ?? record;
    }

    private static GameConfig WriterOf(VersionedSaveFile file, GameConfig current, IEnumerable<GameConfig> previous)
    {
        if (file.Version == current.GameConfigVersion)
            return current;
        if (file.Version <= 0)
            throw new InvalidDataException("The save has no \"Version\"");

        return previous.Where(config => config.GameConfigVersion == file.Version).ToList() is [var writer]
            ? writer
            : throw new UnknownSaveVersionException(file.Version);
    }

    private static PersistGameState Decode(ICompressor compressor, string data)
    {
        var text = Attempt("Failed to decompress  save data", () => compressor.Decompress(data));
        return Read(text);
    }

    private static PersistGameState Read(string text) =>
        Attempt("Failed to deserialize save data", () => SaveFields.Read<PersistGameState>(text));

    /// <summary>Whatever a damaged file makes a step throw, the save is one that can't be read.</summary>
    private static T Attempt<T>(string failure, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{failure}: {error.Message}", error);
        }
    }
}
