using GameServerPortalClient;

namespace Nuva;

public static class MultiplayerUtils
{
    /// <summary>The largest magnitude that ten bits and a tenths digit hold.</summary>
    const float Farthest = 1023.9f;

    const int RunningBit = 1 << 11, NegativeXBit = 1 << 12, NegativeYBit = 1 << 13;
    const int WholeXShift = 14, TenthsXShift = 24, TenthsYShift = 28, WholeMask = 0x3FF, TenthsMask = 0xF;

    /// <summary>The portal is on the home network, which a proxy would not find.</summary>
    public static readonly HttpClient httpClient = new(new SocketsHttpHandler { UseProxy = false });

    public static PortalClient? client;

    /// <summary>Present in a dedicated server alone. Having no window does not make one: a game may be run without.</summary>
    public static PlazaServerSettings? DedicatedServer { get; internal set; }

    public static bool IsDedicatedServerBuild => DedicatedServer is not null;

    internal static PortalClient Portal => client ?? OpenPortal();

    /// <summary>Each coordinate is cut toward zero to a tenth, and clamped to what fits.</summary>
    public static int PackPosition(float positionX, float positionY, bool running)
    {
        var ((wholeX, tenthsX), (wholeY, tenthsY)) = (Digits(positionX), Digits(positionY));
        return wholeY | (running ? RunningBit : 0) | (positionX >= 0 ? 0 : NegativeXBit) | (positionY >= 0 ? 0 : NegativeYBit)
            | wholeX << WholeXShift | tenthsX << TenthsXShift | tenthsY << TenthsYShift;

        static (int Whole, int Tenths) Digits(float coordinate)
        {
            var magnitude = float.IsNaN(coordinate) ? 0 : MathF.Min(MathF.Abs(coordinate), Farthest);
            return ((int)magnitude, (int)((magnitude - MathF.Floor(magnitude)) * 10));
        }
    }

    /// <summary>The two coordinates, then 1 for running or 0 for walking.</summary>
    public static Vector3 UnpackPosition(int packedPosition)
    {
        var (x, y) = (Coordinate(WholeXShift, TenthsXShift, NegativeXBit), Coordinate(0, TenthsYShift, NegativeYBit));
        return new(x, y, Has(RunningBit) ? 1 : 0);

        bool Has(int bit) => (packedPosition & bit) != 0;

        float Coordinate(int wholeShift, int tenthsShift, int negativeBit) =>
            ((packedPosition >> wholeShift & WholeMask) * 10 + (packedPosition >> tenthsShift & TenthsMask))
                * (Has(negativeBit) ? -0.1f : 0.1f);
    }

    internal static PortalClient OpenPortal() => client = new PortalClient(GameSettings.Current.PORTAL_URL, httpClient);
}
