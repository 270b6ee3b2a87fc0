/*
 * Checks the session's three transitions as a table, each applied separately to the same starting
 * state. Giving up does not hide a lost turn: GivenUp still becomes SignedOutElsewhere, and
 * SignedOutElsewhere stays through giving up. A failed login alone leads from there to GivenUp,
 * and leaves the other states unchanged.
 */
namespace PebbleCat.Tests;

public class SessionStateTests
{
    // Each row: a state, and where losing the turn, giving up and a failed login lead from it.
    [Theory]
    [InlineData(SessionState.SignedOut, SessionState.SignedOut, SessionState.GivenUp, SessionState.SignedOut)]
    [InlineData(SessionState.Watching, SessionState.Watching, SessionState.GivenUp, SessionState.Watching)]
    [InlineData(SessionState.HoldingTurn, SessionState.SignedOutElsewhere, SessionState.GivenUp, SessionState.HoldingTurn)]
    [InlineData(SessionState.SignedOutElsewhere, SessionState.SignedOutElsewhere, SessionState.SignedOutElsewhere,
        SessionState.GivenUp)]
    [InlineData(SessionState.GivenUp, SessionState.SignedOutElsewhere, SessionState.GivenUp, SessionState.GivenUp)]
    public void EachStateLeadsWhereItShould(
        SessionState state, SessionState afterLosingTurn, SessionState afterGivingUp, SessionState afterFailedLogin) =>
        Assert.Equal((afterLosingTurn, afterGivingUp, afterFailedLogin),
            (state.LoseTurn(), state.GiveUp(), state.LoginFailed()));

}
