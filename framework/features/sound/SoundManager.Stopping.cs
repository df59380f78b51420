namespace Velk;

public partial class SoundManager
{
    /// <summary>The playback that each source serves, also one that has left the playing list to await its despawn.</summary>
    private readonly Dictionary<AudioSource, PlayingSound> _playbacks = [];

    /// <summary>
    /// Stops the sounds of a table id or of a clip's name, and cancels their delayed starts and the music that waits for the
    /// switch.
    /// </summary>
    public void Stop(string id)
    {
        EndWhere(sound => sound.SoundData.id == id || sound.RowId == id);
        CancelDelayed(request => request.Clip.Name == id || request.RowId == id);
        _pendingMusic.RemoveAll(row => row.id == id || row.audioClip?.Name == id);
    }

    public void Stop(AudioClip? clip)
    {
        EndWhere(sound => sound.AudioSource.Clip == clip);
        StopPendingAudio(clip?.Name);
        _pendingMusic.RemoveAll(row => row.audioClip == clip);
    }

    /// <summary>Also cancels the delayed starts of the type, and the rows of the type that wait for the music switch.</summary>
    public void Stop(SoundType type)
    {
        OfType(type).ForEach(End);
        CancelDelayed(request => request.Type == type);
        _pendingMusic.RemoveAll(row => row.type == type);
    }

    public void StopAll()
    {
        EndWhere(static _ => true);
        StopAllPendingAudios();
        _pendingMusic.Clear();
    }

    /// <summary>Cancels every delayed start of the clip of that name.</summary>
    public void StopPendingAudio(string? clipId)
    {
        if (clipId is not null)
        {
            CancelDelayed(request => request.Clip.Name == clipId);
            _playingTweens.Remove(clipId);
        }
    }

    public void StopAllPendingAudios()
    {
        CancelDelayed(static _ => true);
        _playingTweens.Clear();
    }

    /// <summary>Ends what the source plays after a delay in scaled seconds, and cancels the delayed start of its clip.</summary>
    public void Despawn(AudioSource? audioSource, float delay = 0f)
    {
        DespawnAudioSource(audioSource, delay);
        StopPendingAudio(audioSource?.Clip?.Name);
    }

    /// <summary>The sounds of a clip's name leave the playing list now, and play on until the delay is over.</summary>
    public void DespawnMusicID(string id, float delay = 0f)
    {
        foreach (var sound in _listSoundPlayings.FindAll(sound => sound.SoundData.id == id))
        {
            DespawnAudioSource(sound.AudioSource, delay);
            _listSoundPlayings.Remove(sound);
        }
    }

    /// <summary>Ends the source's present playback after a delay; if that is over by then, nothing happens.</summary>
    public void DespawnAudioSource(AudioSource? src, float delay)
    {
        if (src is not null && _playbacks.TryGetValue(src, out var sound))
        {
            EndLater(sound, delay).Run();
        }
    }

    /// <summary>Destroys every source, playing or pooled.</summary>
    public void DestroyAll()
    {
        foreach (var sound in Enumerable.Reverse(_listSoundPlayings))
        {
            sound.AudioSource.Destroy();
        }

        StopAllPendingAudios();
        _playbacks.Values.ToList().ForEach(Forget);
        Main.Pool?.DestroyAllInGroup(KEY_POOL.KEY_AUDIO_SOUND);
    }

    private IEnumerator EndLater(PlayingSound sound, float delay)
    {
        yield return Wait.Seconds(delay);
        End(sound);
    }

    private void CleanupStoppedSounds()
    {
        for (int i = _listSoundPlayings.Count - 1; i >= 0; i--)
        {
            var sound = _listSoundPlayings[i];
            if (!sound.AudioSource.IsAlive() || !(sound.IsPlaying || sound.IsPaused))
            {
                End(sound);
            }
        }
    }

    private void CancelDelayed(Func<SoundRequest, bool> matches)
    {
        foreach (var delayed in _delayedStarts.FindAll(delayed => matches(delayed.Request)))
        {
            delayed.Timer.Kill();
            _delayedStarts.Remove(delayed);
            if (_playingTweens.GetValueOrDefault(delayed.Request.Clip.Name) == delayed.Timer)
            {
                _playingTweens.Remove(delayed.Request.Clip.Name);
            }
        }
    }

    private void EndWhere(Predicate<PlayingSound> matches) => _listSoundPlayings.FindAll(matches).ForEach(End);

    private void End(PlayingSound sound)
    {
        if (_playbacks.GetValueOrDefault(sound.AudioSource) == sound)
        {
            Forget(sound);
            sound.AudioSource.Stop();
            Main.Pool?.Despawn(sound.AudioSource);
        }
    }

    private void Forget(PlayingSound sound)
    {
        Tweens.Kill(sound);
        _playbacks.Remove(sound.AudioSource);
        _listSoundPlayings.Remove(sound);
    }
}
