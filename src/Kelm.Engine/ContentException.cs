namespace Kelm.Engine;

/// <summary>A content file is missing or broken. The message names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? inner = null)
    : Exception($"{file}: {problem}", inner);
