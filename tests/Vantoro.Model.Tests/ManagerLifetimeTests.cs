/*
 * Disposing the model the base class has started shows what callers of the static managers get
 * with no game running: Instance throws with a message naming the manager, and Exists is false. A
 * restart must then hand out the new model's own managers.
 */
namespace Vantoro.Model.Tests;

public sealed class ManagerLifetimeTests : ModelTest
{
    [Fact]
    public void AManagerAskedForOutsideARunningGameNamesItself()
    {
        Model.Dispose();
        (Func<object> ask, string name)[] managers =
        [
            (() => ProfileManager.Instance, nameof(ProfileManager)),
            (() => GlobalDefsManager.Instance, nameof(GlobalDefsManager)),
            (() => PlayerDatabase.Instance, nameof(PlayerDatabase)),
            (() => TournamentDatabase.Instance, nameof(TournamentDatabase)),
        ];
        foreach ((Func<object> ask, string name) in managers)
            Assert.Equal(
                $"No {name} is running: start-up makes it.",
                Assert.Throws<InvalidOperationException>(ask).Message
            );
        Assert.False(ProfileManager.Exists || GlobalDefsManager.Exists || PlayerDatabase.Exists);
        Assert.False(TournamentDatabase.Exists);
        // The ball in play is asked for by code that runs with or without a game.
        Assert.Null(Profile.GetCurrentDeliveryData());

        // Restart disposes the model that was already disposed above, so GameModel.Dispose has to
        // bear a second call.
        Restart();
        Assert.Same(Model.Profiles, ProfileManager.Instance);
        Assert.Same(Model.Tournaments, TournamentDatabase.Instance);
    }
}
