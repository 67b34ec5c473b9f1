/*
 * Plays each room type with its own music and checks that beats come evenly and land on the
 * music's beat, reading the music's position inside the beat event itself.
 */
using Gridlark.Beat;
using Gridlark.Content.Audio;
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Tests.Beat;

public sealed class BeatInRoomTests : WorldTest
{
    [Theory]
    [InlineData("Room0")]
    [InlineData("Room1")]
    [InlineData("Room2")]
    [InlineData("Room3")]
    [InlineData("Room4")]
    [InlineData("Room5")]
    [InlineData("SecretParty")]
    [InlineData("SuperSecretRoom")]
    public void TheRoomKicksOnEveryBeatOfItsMusic(string type)
    {
        RoomDriver.Start(Host, RoomFile.Parse($"id: beat\nname: beat\nroom: {type}\n\n---\n@..X"), decor: true);
        Run(3);
        SoundSource music = Scenes.FindAll<SoundSource>().Single(source => source.IsPlaying && source.Clip!.Name.StartsWith("music_", StringComparison.Ordinal));

        List<(int Frame, float Time)> kicks = [];
        BeatManager.OnBeat += (_, _) => kicks.Add((Clock.Frame, music.Time));
        Run(12);

        // Twelve seconds hold 24 beats of half a second, which is 30 frames each.
        Assert.Equal(24, kicks.Count);
        Assert.All(kicks.Zip(kicks.Skip(1)), pair => Assert.Equal(30, pair.Second.Frame - pair.First.Frame));
        // The remainder is the signed distance to the nearest beat: with beats of 0.5 s, 2.998
        // gives -0.002 and 3.002 gives 0.002. Hence the absolute value.
        Assert.All(kicks, kick => Assert.InRange(Math.Abs(Math.IEEERemainder(kick.Time, Tempo.BeatSeconds)), 0, 0.005));
    }
}
