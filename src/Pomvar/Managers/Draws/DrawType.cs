namespace Pomvar;

/// <summary>The four kinds of jackpot. The member names are wire values and parts of text keys.</summary>
public enum DrawType
{
    bronzejackpot,
    silverjackpot,
    goldjackpot,
    diamondjackpot,
}
