namespace Zorvid.Game;

/// <summary>The one way in which the balance changes, its running display, and the short form of every amount on screen.</summary>
public sealed class MoneyCounter : Component
{
    /// <summary>The share of a change that the display covers per second.</summary>
    private const float _animationTime = 1.5f;

    public Label MoneyText = null!;

    /// <summary>The layer that payout labels and confetti are put on.</summary>
    public RectNode Canvas = null!;

    private float _desiredNumber;
    private float _initialNumber;
    private float _currentNumber;

    // The money text asks every frame, mostly for what it was given the frame before.
    private float lastNumStr = float.NaN;
    private string lastSuffix = "";
    private string lastPoints = "";

    /// <summary>Raised inside every change of the balance, once the new one holds.</summary>
    public event Action? updateBuyButton;

    /// <summary>Raised with the amount and the place of every payout label, which is how income is told apart by world.</summary>
    public event Action<float, Vector3>? PayoutShown;

    public PlayerGlobalSettings settings { get; private set; } = null!;

    public void Construct(PlayerGlobalSettings _settings) => settings = _settings;

    /// <summary>Earns or, when negative, spends; a buyer checks the balance first. It does not write the save.</summary>
    public void AddToNumber(float value)
    {
        float balance = settings.money + value;
        if (!float.IsFinite(balance))
            return;
        _initialNumber = _currentNumber = settings.money;
        _desiredNumber = settings.money = balance;
        updateBuyButton?.Invoke();
    }

    /// <summary>The suffix is chosen before rounding, so 999,999 reads 1000.00K.</summary>
    public string NumShortener(float num)
    {
        var (numStr, suffix) = (double)num switch
        {
            < 1e3 => ((int)Math.Round(num, MidpointRounding.ToEven), ""),
            < 1e6 => (num / 1e3f, "K"),
            < 1e9 => (num / 1e6f, "M"),
            < 1e12 => (num / 1e9f, "B"),
            _ => (num / 1e12f, "Q"),
        };
        if (suffix != lastSuffix || !Maths.Approximately(numStr, lastNumStr))
            (lastNumStr, lastSuffix, lastPoints) = (numStr, suffix, GetNumString(numStr, suffix));
        return lastPoints;
    }

    internal void ReportPayout(float amount, Vector3 worldPoint) => PayoutShown?.Invoke(amount, worldPoint);

    protected override void OnFirstFrame()
    {
        _initialNumber = _currentNumber = _desiredNumber = settings.money;
        MoneyText.Text = NumShortener(_currentNumber);
    }

    protected override void OnFrame()
    {
        if (_currentNumber == _desiredNumber)
            return;
        float step = _animationTime * Time.UnscaledDelta * MathF.Abs(_desiredNumber - _initialNumber);
        float next = Maths.MoveTowards(_currentNumber, _desiredNumber, step);
        // Beside a huge balance the step can be too small to count, and the display would never arrive.
        _currentNumber = next == _currentNumber ? _desiredNumber : next;
        MoneyText.Text = NumShortener(_currentNumber);
    }

    private static string GetNumString(float value, string suffix) => suffix == "" ? $"{value:0.##}" : $"{value:0.00}{suffix}";
}
