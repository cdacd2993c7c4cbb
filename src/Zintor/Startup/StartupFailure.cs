namespace Zintor;

/// <summary>A reason why the game cannot start, worded for the person who started it.</summary>
public sealed class StartupFailure(string message, Exception? cause = null) : Exception(message, cause);
