namespace PebbleCat.Game;

/// <summary>Where this copy of the game stands with the account that it last logged in to.</summary>
public enum SessionState
{
    /// <summary>No login has got through yet, or one is finishing a claim and holds no turn that it knows of.</summary>
    SignedOut,

    /// <summary>
    /// Logged in only to look, as a device whose transfer is pending is: the account may be played on the device that claimed
    /// it, and that device keeps its turn. Nothing is written until a cancel takes the turn back.
    /// </summary>
    Watching,

    /// <summary>Holds the account's turn, and plays it.</summary>
    HoldingTurn,

    /// <summary>Another copy of the game has taken the turn, and this one may write nothing more to the account.</summary>
    SignedOutElsewhere,

    /// <summary>The play has ended on a failure, and the title screen tells which.</summary>
    GivenUp,
}

/// <summary>The ways from one <see cref="SessionState"/> to another. Each answers the state that follows.</summary>
public static class SessionStates
{
    /// <param name="holdsTurn">Whether the login took the account's turn, or only looked.</param>
    public static SessionState SignedIn(bool holdsTurn) => holdsTurn ? SessionState.HoldingTurn : SessionState.Watching;

    /// <summary>A request was refused because another copy holds the turn. Only a copy that held it can lose it.</summary>
    public static SessionState LoseTurn(this SessionState state) =>
        state is SessionState.HoldingTurn or SessionState.GivenUp ? SessionState.SignedOutElsewhere : state;

    /// <summary>
    /// Once another copy holds the account, that is why the play ended, and no later failure of this copy's changes it.
    /// </summary>
    public static SessionState GiveUp(this SessionState state) =>
        state == SessionState.SignedOutElsewhere ? state : SessionState.GivenUp;

    /// <summary>A login that fails is a play of its own, which ends on its own failure.</summary>
    public static SessionState LoginFailed(this SessionState state) =>
        state == SessionState.SignedOutElsewhere ? SessionState.GivenUp : state;

    /// <summary>Whether the play has ended, and the player belongs on the title screen until the next login.</summary>
    public static bool HasEnded(this SessionState state) => state is SessionState.GivenUp or SessionState.SignedOutElsewhere;

    /// <summary>Whether a failure that ends the play is this copy's to report, rather than the other copy's login.</summary>
    public static bool OwnsFailures(this SessionState state) => state != SessionState.SignedOutElsewhere;
}
