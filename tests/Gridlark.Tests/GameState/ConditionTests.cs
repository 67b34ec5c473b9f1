/*
 * Checks the conditions that wait for a camera to go live or for the game to have come from a
 * given state. The constructor builds a director with two shots, Player being the default, and
 * steps once so that Player is live before a test spawns its conditions. The tests then change the
 * active camera or the previous state and read conditionMet.
 */
using Gridlark.GameState;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraTools.NuvraCamera;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.GameState;

public sealed class ConditionTests : WorldTest
{
    public ConditionTests()
    {
        var director = Spawn(new ViewCamera()).Owner.Add<CameraDirector>();
        Spawn(new VirtualCameraManager { _brain = director, virtualCameras = [Shot("Player"), Shot("Booth")], defaultCamera = "Player" });
        Step();
    }

    public override void Dispose()
    {
        // The previous state is static and would otherwise leak into the next test.
        Game.PreviousStateType = None;
        base.Dispose();
    }

    [Fact]
    public void ACameraConditionIsMetOnceItsCameraGoesLiveOrAfterThreeSecondsAndStaysMet()
    {
        var booth = Spawn(new CameraCondition { camID = "Booth" });
        var player = Spawn(new CameraCondition { camID = "Player" }); // live already as it starts
        var never = Spawn(new CameraCondition { camID = "Nowhere" });
        Step();
        Assert.Equal((false, true, false), (booth.conditionMet, player.conditionMet, never.conditionMet));

        // Booth is activated and removed with no step between, yet its condition must be met
        // afterwards and stay so.
        VirtualCameraManager.SetActiveCamera("Booth");
        VirtualCameraManager.RemoveActiveCamera("Booth");
        // 2.5 seconds is still short of the three-second limit, so Booth can only have been met by
        // its camera; the further second takes Nowhere past the limit.
        Run(2.5f);
        Assert.Equal((true, false), (booth.conditionMet, never.conditionMet));

        Run(1);
        Assert.True(never.conditionMet);
    }

    [Theory]
    [InlineData(Secrets, Secrets, true)]
    [InlineData(Secrets, MainMenu, false)]
    [InlineData(None, None, true)]
    public void AGameStateConditionIsMetWhileTheGameCameFromItsState(Game.GameStateType wanted, Game.GameStateType previous, bool met)
    {
        Game.PreviousStateType = previous;
        Assert.Equal(met, Spawn(new GameStateCondition { previousGameState = wanted }).conditionMet);
    }

    private static VirtualCameraReference Shot(string id) => new(id, SceneObject.Spawn(new SceneObject(id).Add<CameraShot>()));
}
