namespace Velk;

public partial class SoundManager
{
    /// <summary>Every delayed start that has not fired, also one that a later request of its clip has hidden from the map.</summary>
    private readonly List<DelayedStart> _delayedStarts = [];

    /// <summary>Plays a row of the table, as the row's type.</summary>
    /// <inheritdoc cref="InternalPlay" path="/returns"/>
    public AudioSource? Play(string id, VolumeFade? volume = null, float startTime = 0f, bool loop = false, float delay = 0f,
        int priority = AudioSource.DefaultPriority, MinMaxFloat? pitch = null, Transform? target = null,
        int minDistance = SoundSetup.DefaultMinDistance, int maxDistance = SoundSetup.DefaultMaxDistance) =>
        PlayID(new SoundSetup(id, null, SoundType.SFX, startTime, loop, volume, delay, priority, pitch, target,
            minDistance, maxDistance));

    /// <inheritdoc cref="InternalPlay"/>
    public AudioSource? PlayAudioClip(AudioClip? clip, SoundType soundType = SoundType.SFX, VolumeFade? volume = null,
        float startTime = 0f, bool loop = false, float delay = 0f, int priority = AudioSource.DefaultPriority,
        MinMaxFloat? pitch = null, Transform? target = null,
        int minDistance = SoundSetup.DefaultMinDistance, int maxDistance = SoundSetup.DefaultMaxDistance) =>
        InternalPlay(clip, soundType, volume, startTime, loop, delay, priority, pitch, target, minDistance, maxDistance);

    /// <summary>Plays a clip. Whatever loops obeys the music switch, whichever its type.</summary>
    /// <returns>
    /// Null when refused; else the source of the newest sound, which after a delayed request is another sound's or null.
    /// </returns>
    public AudioSource? InternalPlay(AudioClip? clip, SoundType type, VolumeFade? volume, float startTime, bool loop, float delay,
        int priority, MinMaxFloat? pitch, Transform? target, int minDist, int maxDist) =>
        PlayClip(new SoundSetup("", clip, type, startTime, loop, volume, delay, priority, pitch, target, minDist, maxDist));

    public AudioSource? PlayID(SoundSetup setup)
    {
        if (GetSoundInfo(setup.id) is { } row)
        {
            return Request(row.audioClip, row.type, row.id, setup);
        }

        MyLogger.LogError("[Sound] No sound info with id: " + setup.id);
        return null;
    }

    public AudioSource? PlayClip(SoundSetup setup) => Request(setup.audioClip, setup.type, GetSoundInfo(setup.audioClip)?.id, setup);

    /// <summary>
    /// Starts the pending music, looped and at full volume, if music is on. Music of the row's clip that the switch held and
    /// that plays again already answers the row: it loops from now on, and no second copy starts.
    /// </summary>
    public void RefreshSoundSettings()
    {
        foreach (var row in IsEnableMusic ? _pendingMusic.ToArray() : [])
        {
            if (_listSoundPlayings.Find(sound => IsHeardMusicOf(sound, row)) is { } heard)
            {
                heard.AudioSource.Loop = true;
            }
            else
            {
                Play(row.id, loop: true);
            }

            _pendingMusic.Remove(row);
        }
    }

    /// <summary>A fade of the caller's own, on scaled time, that hands each of its values to <paramref name="onValue"/>.</summary>
    public Tween VolumeFade(float volumeStart, float volumeEnd, float duration, Action<float>? onValue = null) =>
        Tweens.Value(volumeStart, volumeEnd, duration, value => onValue?.Invoke(value)).For(this);

    private static void Configure(AudioSource source, SoundSetup setup, MinMaxFloat pitch)
    {
        source.Loop = setup.loop;
        source.Pitch = pitch.RandomValue;
        source.Priority = setup.priority;
        source.MinDistance = setup.minDistance;
        source.MaxDistance = setup.maxDistance;
        source.Time = setup.startTime;
        source.SpatialBlend = setup.transform.IsAlive() ? 1f : 0f;
        if (setup.transform.IsAlive())
        {
            source.Transform.Position = setup.transform.Position;
        }
    }

    private AudioSource? Request(AudioClip? clip, SoundType type, string? rowId, SoundSetup setup)
    {
        if (clip is null)
        {
            MyLogger.LogError("[Sound] Missing AudioClip.");
            return null;
        }

        if (!Admit(clip, countsAsMusic: setup.loop || type == SoundType.MUSIC))
        {
            return null;
        }

        MakeRoom(type);
        var request = new SoundRequest(clip, type, rowId, setup.Copy());
        if (setup.playDelay > 0f)
        {
            DelayedStart? delayed = null;
            var timer = Tweens.After(setup.playDelay, () =>
            {
                _delayedStarts.Remove(delayed!);
                StartIfAdmitted(request);
            }).For(this);
            delayed = new DelayedStart(timer, request);
            _delayedStarts.Add(delayed);
            _playingTweens[clip.Name] = timer;
        }
        else
        {
            CreateAndPlayAudioSource(request);
        }

        return _listSoundPlayings.LastOrDefault()?.AudioSource;
    }

    /// <summary>Whether the switch is on. Music that is refused waits for it, if it is in the table.</summary>
    private bool Admit(AudioClip clip, bool countsAsMusic)
    {
        if (countsAsMusic && !IsEnableMusic && GetSoundInfo(clip) is { } row && !_pendingMusic.Contains(row))
        {
            _pendingMusic.Add(row);
        }

        return countsAsMusic ? IsEnableMusic : IsEnableSoundSFX;
    }

    /// <summary>A switch turned off while the start waited holds it back as it would a new request.</summary>
    private void StartIfAdmitted(SoundRequest request)
    {
        if (Admit(request.Clip, countsAsMusic: request.Setup.loop || request.Type == SoundType.MUSIC))
        {
            CreateAndPlayAudioSource(request);
        }
    }

    private static bool IsHeardMusicOf(PlayingSound sound, SoundData row) =>
        sound.SoundData.audioClip == row.audioClip && sound.IsPlaying
        && (sound.AudioSource.Loop || sound.SoundData.type == SoundType.MUSIC);

    private void MakeRoom(SoundType type)
    {
        var playing = OfType(type);
        if (playing.Count >= (type == SoundType.MUSIC ? maxCapacityMusic : maxCapacitySoundEffects)
            && playing is [{ AudioSource.IsDestroyed: false } oldest, ..])
        {
            End(oldest);
        }
    }

    private void CreateAndPlayAudioSource(SoundRequest request)
    {
        if (TakeSource() is not { } source)
        {
            return;
        }

        var (clip, type, rowId, setup) = request;
        var data = new SoundData { id = clip.Name, audioClip = clip, type = type, pitch = setup.pitch ?? new MinMaxFloat(1f, 1f) };
        var sound = new PlayingSound { SoundData = data, AudioSource = source, RowId = rowId };
        source.Object.Name = clip.Name;
        source.Clip = clip;
        source.Output = GetSoundInfo(clip)?.mixerGroup ?? source.Output;
        StartVolume(sound, setup.volumeFade ?? new VolumeFade());
        Configure(source, setup, data.pitch);
        source.Play();
        _playbacks[source] = sound;
        _listSoundPlayings.Add(sound);
    }

    private AudioSource? TakeSource()
    {
        if (!Main.Pool.IsAlive())
        {
            MyLogger.LogError("[Sound] Playing needs the PoolManager module.");
            return null;
        }

        _templateSource ??= SourceTemplate.Instantiate(Transform);
        var source = Main.Pool.Spawn<AudioSource>(
            KEY_POOL.KEY_AUDIO_SOUND, _templateSource, _parentGroup.IsAlive() ? _parentGroup : null);

        // Someone may have given it back to the pool behind the module's back.
        if (source is not null && _playbacks.TryGetValue(source, out var earlier))
        {
            Forget(earlier);
        }

        source?.Stop();
        return source;
    }

    /// <summary>
    /// Each playback has its own fade, which ends with it. Every step reads the volume of the type anew, so that a volume set
    /// meanwhile holds.
    /// </summary>
    private void StartVolume(PlayingSound sound, VolumeFade volume)
    {
        if (volume.duration > 0f)
        {
            Apply(volume.init);
            VolumeFade(volume.init, volume.target, volume.duration, Apply).Tag(sound);
        }
        else
        {
            Apply(volume.target);
        }

        void Apply(float raw)
        {
            sound.RawVolume = raw;
            ApplyTypeVolume(sound);
        }
    }

    private sealed record SoundRequest(AudioClip Clip, SoundType Type, string? RowId, SoundSetup Setup);

    private sealed record DelayedStart(Tween Timer, SoundRequest Request);
}
