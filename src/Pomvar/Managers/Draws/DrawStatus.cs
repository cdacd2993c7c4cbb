namespace Pomvar;

/// <summary>The stages of a draw's life, in order. The numbers are wire values.</summary>
public enum DrawStatus
{
    Created = 0,
    Next = 5,
    Opened = 10,
    Closed = 20,
    Started = 30,
    Over = 40,
    Analysed = 50,
    Archived = 60,
}
