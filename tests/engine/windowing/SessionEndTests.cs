using Nuva.Engine.Windowing;
using Reply = Nuva.Engine.Windowing.SessionEnd.Reply;

namespace Nuva.Engine.Tests.Windowing;

/// <summary>What the game's window does as Windows ends the session: logging off or shutting down with the game open.</summary>
public sealed class SessionEndTests : StageTest
{
    const uint MayEnd = 0x0011, Ends = 0x0016, Close = 0x0010, LeftDown = 0x0201;

    public static TheoryData<string, uint, nint, bool, Reply> Messages => new()
    {
        // Nobody is kept from logging off, whatever has happened already.
        { "asked whether it may end", MayEnd, 0, false, Reply.MayEnd },
        { "asked again after ending", MayEnd, 0, true, Reply.MayEnd },
        { "told that it ends", Ends, 1, false, Reply.EndInOrder },
        { "told again that it ends", Ends, 1, true, Reply.GoOn },
        // Another program refused, and the session goes on.
        { "told that it does not end after all", Ends, 0, false, Reply.GoOn },
        // The window's own close is the library's, and so is everything else.
        { "closed by its button", Close, 0, false, Reply.PassOn },
        { "clicked", LeftDown, 1, false, Reply.PassOn },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_message_of_the_session_end_gets_its_own_answer(
        string moment, uint message, nint first, bool hasEnded, Reply reply) =>
        Assert.True(reply == SessionEnd.ReplyTo(message, first, hasEnded), moment);

    [Fact]
    public void The_game_ends_in_order_before_the_window_answers_that_the_session_ends_and_only_once()
    {
        var watch = new SessionEnd.Watch();
        var ended = 0;
        void Ending() => ended++;

        // Asking ends nothing, as another program may yet keep the session; the answer is yes at once.
        Assert.Equal(1, watch.Hear(MayEnd, 0, Ending));
        Assert.Equal(0, watch.Hear(Ends, 0, Ending));
        Assert.Equal(0, ended);
        Assert.Null(watch.Hear(LeftDown, 1, Ending));

        Assert.Equal(0, watch.Hear(Ends, 1, Ending));
        Assert.Equal(1, ended);
        Assert.Equal(0, watch.Hear(Ends, 1, Ending));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void An_end_that_fails_is_logged_and_still_answered_rather_than_thrown_into_the_system()
    {
        var watch = new SessionEnd.Watch();

        Assert.Equal(0, watch.Hear(Ends, 1, () => throw new InvalidOperationException("the stage broke")));

        ExpectError("the stage broke");
    }
}
