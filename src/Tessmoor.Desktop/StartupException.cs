namespace Tessmoor.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line.</summary>
sealed class StartupException(string message) : Exception(message);
