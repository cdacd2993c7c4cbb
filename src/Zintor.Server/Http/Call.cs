namespace Zintor.Server;

/// <summary>One request as its handler sees it, inside its transaction.</summary>
internal sealed class Call(HttpRequest request, Parameters parameters, Session session, Player? caller)
{
    private readonly string origin = request.Url("");

    public Parameters Parameters => parameters;

    public Session Session => session;

    public GameRules Rules => session.Rules;

    /// <summary>The player whose valid token came with the request, if any.</summary>
    public Player? Caller => caller;

    /// <summary>The caller of a call that needs one; without a valid token the game is told to log in again.</summary>
    public Player Player => caller ?? throw new Refusal("AUTH_REQUIRED") { HttpStatus = StatusCodes.Status401Unauthorized };

    /// <summary>The language asked for, else the caller's, else English.</summary>
    public Language Language => parameters.OptionalInt("languageId", min: -1) is { } id && Enum.IsDefined((Language)id)
        ? (Language)id
        : caller?.Profile.Language ?? Language.English;

    /// <summary>The draw that the "drawId" parameter names.</summary>
    public ScheduledDraw Draw() => session.Schedule.Find(parameters.Int("drawId")) ?? throw new Refusal("DRAW_UNKNOWN");

    /// <summary>The address that the request came from.</summary>
    public System.Net.IPAddress? Address => request.HttpContext.Connection.RemoteIpAddress;

    public string Header(string name) => request.Headers[name].ToString();

    public string Url(string path) => origin + path;
}
