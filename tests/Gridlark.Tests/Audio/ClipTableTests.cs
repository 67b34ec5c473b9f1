/*
 * Holds the sound ids written in the source against the baked sound library, then checks by
 * recording that clips are really heard. The first test works on text alone, reading the .cs files
 * under src and picking ids out with a pattern. The other two spawn the sound service before any
 * player, then measure the peak that Hearing records.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Gridlark.Content.Audio;
using Tamberlyn.Engine.Audio;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Tests.Audio;

public sealed partial class ClipTableTests : WorldTest
{
    [Fact]
    public void Every_sound_id_in_the_source_has_a_clip()
    {
        string[] baked = [.. SoundLibrary.All.Select(sound => sound.Address)];
        // An interpolated "sfx_step_{n}" would match up to the brace and give the id sfx_step_,
        // which then needs only one address starting with it.
        Match[] named = [.. SourceFiles().SelectMany(file => SoundId().Matches(File.ReadAllText(file)))];

        // An id that is finished at run time is only the start of some.
        IEnumerable<string> missing =
            from match in named
            let id = match.Groups["id"].Value
            let isStem = id.EndsWith('_') || match.Value.EndsWith('{')
            where !baked.Any(address => isStem ? address.StartsWith(id, StringComparison.Ordinal) : address == id)
            select id;

        // A pattern that matched nothing would leave missing empty too, and the next assertion
        // would pass without having checked an id.
        Assert.NotEmpty(named);
        Assert.Equal("", string.Join(' ', missing.Distinct()));
    }

    [Fact]
    public void A_baked_effect_is_heard_through_the_service()
    {
        SceneObject.Spawn(Sounds.Service());
        Spawn(Sounds.Effect("sfx_player_push")).PlayAudio();
        Assert.InRange(Hearing.Record(0.3f).Peak().X, 0.1f, 0.9f);
    }

    [Fact]
    public void An_addressed_entry_plays_once_loaded_unless_it_was_stopped_meanwhile()
    {
        SceneObject.Spawn(Sounds.Service());
        ClipInfo entry = new() { clipID = "street", usesAddress = true, clipReference = "amb_title" };
        NuvraSFX.AddSceneAudio([new ClipGroup { clips = [entry] }]);
        Play2DSFX player = Spawn(Sounds.Effect("street"));

        player.PlayAudio();
        // The stop follows the play with no step between them, so a load that finishes later must
        // not start the clip.
        player.StopAudio();
        Assert.Equal(Vector2.Zero, Hearing.SettledPeak());

        entry.ReleaseClip();
        player.PlayAudio();
        Assert.InRange(Hearing.SettledPeak().X, 0.005f, 0.5f);
        Assert.True(entry.clip!.IsStreamed);
    }

    /// <summary>
    /// The compiler fills in this file's own path. Three folders up from Audio is the root that
    /// holds both tests and src, so moving this file to another depth breaks the search.
    /// </summary>
    private static IEnumerable<string> SourceFiles([CallerFilePath] string thisFile = "") =>
        Directory.EnumerateFiles(Path.GetFullPath("../../../src", Path.GetDirectoryName(thisFile)!), "*.cs", SearchOption.AllDirectories);

    // The volume sliders' preference keys start with sfx_target.
    [GeneratedRegex("\"(?<id>(sfx|amb|music)_(?!target)\\w*)[\"{]")]
    private static partial Regex SoundId();
}
