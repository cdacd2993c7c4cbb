namespace Pomvar;

/// <summary>The clock and the state machine of one draw show.</summary>
public partial class DrawController() : StateMachine<DrawState>(DrawState.Off)
{
    public const int NbBlueBalls = 7;
    public const int NbRedBalls = 3;
}
