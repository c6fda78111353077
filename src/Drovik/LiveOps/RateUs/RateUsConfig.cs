namespace Drovik.RateUs;

using Kestrix.Systems.ScreenFlow;

public sealed class RateUsConfig : ConfigAsset
{
    public PopupConfig RateUsPopup = null!;

    /// <summary>The minutes to wait when the save game holds no interval. It should be a Fibonacci number.</summary>
    public int Interval;

    /// <summary>The longest wait, in minutes, that a no can lead to.</summary>
    public int MaxInterval = 144;

    public static bool IsValidFibonacciNumber(int interval) => RateUsService.GetFibonacciIndex(interval) >= 0;
}
