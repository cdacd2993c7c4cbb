namespace Zintor.Server;

/// <summary>The languages of the game, by the ids it knows them under.</summary>
internal enum Language
{
    French = 1,
    English = 2,
}
