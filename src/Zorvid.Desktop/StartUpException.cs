namespace Zorvid.Desktop;

/// <summary>The program cannot start, for a reason that the player can act on. The message is one line.</summary>
public sealed class StartUpException(string message) : Exception(message);
