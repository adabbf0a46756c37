namespace Lumora.AI;

/// <summary>
/// The ring of runes over the orb plate: a light runs round it faster and faster through a cycle of colours, then the whole
/// ring blinks and settles on the colour of the best orb drawn. Every <see cref="_placementsEvery"/>-th rune keeps a colour
/// of its own.
/// </summary>
internal sealed class RunesCircleController : Component
{
    /// <summary>The frame rate that the fade factors are tuned for.</summary>
    private const float TunedFrameRate = 60f;

    [Serialized] internal int _placementsEvery = 4;
    [Serialized] internal float _switchTime = 0.1f;
    [Serialized] internal float _speedUpTime = 0.01f;
    [Serialized] internal float _fade = 50f;

    /// <summary>Also the seconds that the runes go on fading once the callback has run.</summary>
    [Serialized] internal float _lastFade = 55f;
    [Serialized] internal int _blinkCount = 3;
    [Serialized] internal float _blinkTime = 0.3f;
    [Serialized] internal Color[] _colors = [];
    [Serialized] internal Image[] _runes = [];

    private Routine? _mainLogicRoutine;
    private Routine? _fadeAndCycleRoutine;
    private bool _isCycling;
    private float _switchWaitTime;
    private int _blinks;
    private float _blinkWaitTime;
    private float _fadeTime;
    private int _litIndex;
    private int _colorIndex;
    private int _hapticIndex = -1;
    private Color[] _ownColors = [];
    private Action? _callback;
    private int _selectedSphereShift;

    public bool IsRunning => _mainLogicRoutine?.IsRunning == true;

    public bool IsCycling => _isCycling;

    /// <summary>The colour that a shift ends on: the colours are laid out in pairs from the end, the best orb's last.</summary>
    public int FinalColorIndex(int shift) => Wrap(_colors.Length - 2 * shift - 2);

    /// <param name="selectedSphereShift">Picks the colour that the ring settles on.</param>
    /// <param name="callback">Runs once, when the blinking is over.</param>
    public void Action(int selectedSphereShift, Action? callback)
    {
        this.TryKillRoutine(ref _mainLogicRoutine);
        this.TryKillRoutine(ref _fadeAndCycleRoutine);
        _isCycling = true;
        _switchWaitTime = _switchTime;
        _blinks = _blinkCount;
        _blinkWaitTime = _blinkTime;
        _fadeTime = _fade;
        (_litIndex, _colorIndex, _hapticIndex) = (0, 0, -1);
        (_selectedSphereShift, _callback) = (selectedSphereShift, callback);
        _mainLogicRoutine = StartRoutine(MainLogicRoutine());
        _fadeAndCycleRoutine = StartRoutine(FadeAndCycleRoutine());
    }

    /// <summary>Hurries a running ring to a single blink of the final colour, with no wait.</summary>
    public void Skip()
    {
        _isCycling = false;
        _switchWaitTime = 0f;
        _blinks = 1;
        _blinkWaitTime = 0f;
        _fadeTime = _lastFade;
    }

    protected override void OnCreate()
    {
        _ownColors = [.. _runes.Select(rune => rune.Color)];
        foreach (var rune in _runes)
            rune.Alpha = 0f;
    }

    private bool IsPlacement(int index) => _placementsEvery > 0 && (index + 1) % _placementsEvery == 0;

    private Color CycleColor => _colors.Length == 0 ? Color.White : _colors[Wrap(_colorIndex)];

    private int Wrap(int index) => _colors.Length == 0 ? 0 : ((index % _colors.Length) + _colors.Length) % _colors.Length;

    private IEnumerable<Wait> MainLogicRoutine()
    {
        while (_isCycling)
        {
            Step();
            if (_switchWaitTime > 0f)
                yield return Wait.Seconds(_switchWaitTime);
            else
                yield return Wait.Frame;
        }

        yield return Wait.For(BlinkRoutine());
        (var callback, _callback) = (_callback, null);
        callback?.Invoke();
        _fadeTime = _lastFade;
        yield return Wait.Seconds(_fadeTime);
        this.TryKillRoutine(ref _fadeAndCycleRoutine);
        _mainLogicRoutine = null;
    }

    private void Step()
    {
        _litIndex++;
        _switchWaitTime -= _speedUpTime;
        if (_litIndex < _runes.Length)
            return;

        _litIndex = 0;
        if (++_colorIndex < _colors.Length)
            return;

        _colorIndex = 0;
        _isCycling = false;
    }

    private IEnumerable<Wait> BlinkRoutine()
    {
        // A skip can come after some blinks have been shown: whichever blink is then the last shows the final colour.
        for (var counter = 0; counter < _blinks; counter++)
        {
            yield return Wait.Seconds(_blinkWaitTime);
            var isLast = counter >= _blinks - 1;
            _colorIndex = isLast ? FinalColorIndex(_selectedSphereShift) : RandomColorIndex();
            for (var i = 0; i < _runes.Length; i++)
                _runes[i].Color = (IsPlacement(i) ? _ownColors[i] : CycleColor) with { A = 1f };

            UiFeedback.TryVibrate(isLast ? HapticFeedbackType.HeavyImpact : counter switch
            {
                0 => HapticFeedbackType.LightImpact,
                1 => HapticFeedbackType.MediumImpact,
                _ => HapticFeedbackType.RigidImpact,
            });
        }
    }

    private int RandomColorIndex() => Math.Min((int)(Rng.Value() * _colors.Length), Math.Max(_colors.Length - 1, 0));

    private IEnumerable<Wait> FadeAndCycleRoutine()
    {
        while (true)
        {
            // The factors say how much of its light a rune keeps in a frame at 60 Hz; other rates keep as much a second.
            var kept = Math.Clamp(_fadeTime / TunedFrameRate, 0f, 1f);
            var factor = MathF.Pow(kept, Time.Delta * TunedFrameRate);
            for (var i = 0; i < _runes.Length; i++)
            {
                var color = IsPlacement(i) ? _ownColors[i] : CycleColor;
                if (_isCycling && i == _litIndex)
                {
                    _runes[i].Color = color with { A = 1f };
                    if (IsPlacement(i) && _hapticIndex != i)
                        UiFeedback.TryVibrate(HapticFeedbackType.Selection);
                    _hapticIndex = i;
                }
                else
                {
                    _runes[i].Color = color with { A = _runes[i].Alpha * factor };
                }
            }

            yield return Wait.Frame;
        }
    }
}
