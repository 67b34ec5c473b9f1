/*
 * Publishes one player through static members, which go through Registered and so throw when there
 * is no living player. OnCreate sets the instance, finds the animation player and indexes the
 * places by id, so the statics are of use only after it has run.
 */
using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraTools.NuvraPlayer;

/// <summary>Registers its object as the player, with named places on it. The last to be created wins.</summary>
public sealed class MainPlayer : Component
{
    public GraphPlayer? playerTalkAnim;
    public Transform? playerHeadTransform;
    public MainPlayerTransformLookUp[] mainPlayerTransforms = [];

    private readonly Dictionary<string, Transform> mainPlayerTransformsDict = [];
    private GraphPlayer? playerAnim;

    public static MainPlayer? Instance { get; private set; }

    public static Transform GetPlayerRootTransform => Registered.playerTransform;

    public static Transform? GetPlayerHeadTransform => Registered.playerHeadTransform;

    public static GraphPlayer? GetPlayerAnim => Registered.playerAnim;

    public static GraphPlayer? GetPlayerTalkAnim => Registered.playerTalkAnim;

    public Transform playerTransform => Transform;

    private static MainPlayer Registered => Instance.IfExists() ?? throw new InvalidOperationException("There is no main player.");

    /// <summary>
    /// An unknown key throws KeyNotFoundException, whereas the head and animation properties can
    /// return null.
    /// </summary>
    public static Transform GetPlayerTransform(string key) => Registered.mainPlayerTransformsDict[key];

    protected override void OnCreate()
    {
        Instance = this;
        playerAnim = Get<GraphPlayer>();
        // Add throws on a repeated id, so ids must be unique within one player.
        foreach (var (id, place) in mainPlayerTransforms)
            mainPlayerTransformsDict.Add(id, place);
    }

    public readonly record struct MainPlayerTransformLookUp(string id, Transform _transform);
}
