namespace Thandrel.Client;

/// <summary>The alliance's audio clip, which only the browser build plays. The background music rests meanwhile.</summary>
sealed class AllianceAnthem : Component
{
    readonly AudioSource ProfileAudioSource = new() { Volume = 0.6f };

    /// <summary>Brings the music back at the clip's end; null while no clip plays.</summary>
    Routine? ending;

    /// <param name="address">Empty for an alliance without a clip.</param>
    public void Play(string address)
    {
        if (address != "" && Engine.Device.IsBrowser)
            Game.Current.publicFunctions.LoadAudio(ProfileAudioSource, address, RestMusic);
    }

    public void Stop()
    {
        Game.Current.publicFunctions.Cancel(ProfileAudioSource);
        Finish();
    }

    protected override void OnDestroyed() => Finish();

    void RestMusic()
    {
        GameFunctions.BackgroundMusicController(false);
        ending = Engine.Scheduler.After(Wait.Seconds(ProfileAudioSource.Clip!.Seconds), Finish);
    }

    void Finish()
    {
        if (ending == null)
            return;
        ending.Stop();
        ending = null;
        ProfileAudioSource.Stop();
        GameFunctions.BackgroundMusicController(true);
    }
}
