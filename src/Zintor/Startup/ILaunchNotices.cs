namespace Zintor;

/// <summary>Where the launch's words reach a player who may not be looking at a console.</summary>
internal interface ILaunchNotices
{
    /// <summary>Whether nobody sees the console, as with a windowed program on Windows: then even the help comes in a box.</summary>
    bool ConsoleUnseen { get; }

    void Show(string title, string message, bool isError);
}
