namespace Deadstop.Desktop;

/// <summary>
/// One shader file, compiled on demand for each set of options. A software renderer runs both sides of a branch, so
/// what a picture doesn't use must not be in its shader at all.
/// </summary>
internal sealed class GpuVariants<TOptions>(string file) : IDisposable where TOptions : struct, Enum
{
    private readonly Dictionary<TOptions, GpuProgram> _programs = [];

    public GpuProgram this[TOptions options]
    {
        get
        {
            if (!_programs.TryGetValue(options, out var program))
                _programs[options] = program = new GpuProgram(file, $"{options}".ToUpperInvariant().Split(", "));
            return program;
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }
}
