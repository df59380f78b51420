namespace Velk;

/// <summary>
/// A routine for code that is not a component. Its first step comes in the frame after <see cref="Start"/>. Pausing and stopping
/// act at the next step and interrupt no wait. It completes once and cannot be started again.
/// </summary>
public sealed class LazyCoroutine(IEnumerator coroutine)
{
    private IEnumerator? _coroutine = coroutine ?? throw new ArgumentNullException(nameof(coroutine));
    private bool _paused;
    private bool _running;
    private bool _stopped;
    private Action<bool>? _completed;
    private Routine? _wrapper;

    /// <summary>After a <see cref="Stop"/> that has not taken effect yet, this takes the stop back.</summary>
    public void Start()
    {
        if (_running || _coroutine is null)
        {
            return;
        }

        (_running, _stopped) = (true, false);
        if (_wrapper is null or { IsDone: true })
        {
            _wrapper = CoroutineDriver.Run(CallWrapper());
        }
    }

    public void Stop() => (_running, _stopped) = (false, true);

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>The listener is told whether the routine was stopped.</summary>
    public LazyCoroutine OnComplete(Action<bool> action)
    {
        _completed += action;
        return this;
    }

    private IEnumerator CallWrapper()
    {
        yield return null;
        while (_running)
        {
            if (_paused)
            {
                yield return null;
            }
            else if (_coroutine is { } routine && routine.MoveNext())
            {
                yield return routine.Current;
            }
            else
            {
                _running = false;
            }
        }

        Finish();
    }

    private void Finish()
    {
        var listeners = _completed;
        (_completed, _coroutine) = (null, null);
        listeners?.Invoke(_stopped);
    }

    /// <summary>The one object that runs every handle: made on first use and kept across scene loads.</summary>
    public sealed class CoroutineDriver : Component
    {
        private static CoroutineDriver? instance;

        static CoroutineDriver() => ProcessState.OnReset(() => instance = null);

        public static CoroutineDriver Instance
        {
            get
            {
                if (!instance.IsAlive())
                {
                    instance = new CoroutineDriver();
                    new SceneObject("[CoroutineDriver]").Add(instance).Object.KeepAcrossScenes();
                }

                return instance;
            }
        }

        public static Routine Run(IEnumerator target) => Instance.StartRoutine(target);

        protected override void OnCreated()
        {
            if (instance.IsAlive() && instance != this)
            {
                Object.Destroy();
            }
        }
    }
}
