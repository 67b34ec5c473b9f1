using Tamberlyn.NuvraSFX;

namespace Gridlark.Menus;

/// <summary>The host in the booth. Its animations call these as the host talks, grunts and flicks a ticket out.</summary>
public sealed class Host : Component
{
    public required Play2DSFX _playSfx;
    public required BoothShutter _shutter;
    public EventList _event_HostSpeech = [];
    public EventList _event_HostInfectedGrunt = [];

    public void TriggerHostSpeech()
    {
        if (_shutter.ShutterOpen)
            _event_HostSpeech.Invoke();
    }

    public void TriggerHostInfectedGrunt()
    {
        if (Owner.ActiveInHierarchy)
            _event_HostInfectedGrunt.Invoke();
    }

    public void PlaySFX_TicketWhoosh01()
    {
        _playSfx.PlayAudioClip("sfx_whoosh_subtle_01");
        _playSfx.PlayAudioClip("sfx_whoosh_subtle_add");
    }

    public void PlaySFX_TicketWhoosh02()
    {
        _playSfx.PlayAudioClip("sfx_whoosh_subtle_02");
        _playSfx.PlayAudioClip("sfx_whoosh_subtle_add");
    }
}
