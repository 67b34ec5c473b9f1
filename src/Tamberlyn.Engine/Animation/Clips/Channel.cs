namespace Tamberlyn.Engine.Animation;

/// <summary>What a track changes about a part.</summary>
internal enum Channel
{
    MoveX,
    MoveY,
    MoveZ,
    TurnX,
    TurnY,
    TurnZ,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Visible,
    Choice,
    Sprite,
    Driven,
}

internal static class Channels
{
    /// <summary>What a stepped channel holds when no clip has a say in it.</summary>
    public const float Unset = -1;

    extension(Channel channel)
    {
        /// <summary>Whether values multiply the rest pose, rather than add to it.</summary>
        public bool Multiplies => channel is >= Channel.ScaleX and <= Channel.Alpha;

        /// <summary>Whether values stand for things, and so cannot be blended.</summary>
        public bool IsStepped => channel is Channel.Visible or Channel.Choice or Channel.Sprite;

        /// <summary>The value that leaves a part at rest.</summary>
        public float Neutral => channel.IsStepped ? Unset : channel.Multiplies ? 1 : 0;
    }
}
