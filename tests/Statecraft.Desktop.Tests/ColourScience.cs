/*
 * Turns 8-bit sRGB colours into linear light and measures pairs of them in two ways. For a
 * difference, each colour passes through a deficiency matrix when a viewer is given, then into
 * L*a*b*, where the two are compared. For a contrast ratio only the luminance of each colour
 * counts, and no viewer is simulated. Alpha is not read, so a translucent colour is measured as if
 * it were opaque. The matrices are the only shared data and are just read, so calls may come in
 * any order.
 */
using Raylib_cs;
using Statecraft.Desktop.Layout;

namespace Statecraft.Desktop.Tests;

// How far apart two colours look, to a viewer with normal colour vision or with a full colour
// deficiency simulated by the matrices of Machado, Oliveira and Fernandes (2009, severity 1.0),
// as the CIEDE2000 difference; and the WCAG contrast ratio of two colours.
internal static class ColourScience
{
    /// <summary>
    /// Each row gives one output channel from linear red, green and blue. The rows sum to 1 but for
    /// rounding, so white and the greys come out unchanged.
    /// </summary>
    private static readonly Dictionary<Deficiency, double[,]> simulations = new()
    {
        [Deficiency.Protan] = new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } },
        [Deficiency.Deutan] = new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } },
        [Deficiency.Tritan] = new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } },
    };

    // viewer: null for normal colour vision.
    public static double Difference(Color a, Color b, Deficiency? viewer) => Ciede2000(Lab(Seen(a, viewer)), Lab(Seen(b, viewer)));

    public static double ContrastRatio(Color a, Color b)
    {
        double la = Luminance(Linear(a)), lb = Luminance(Linear(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. Black and
        // white give 1.05 / 0.05 = 21, equal colours give 1.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double[] Linear(Color c) => [ToLinear(c.R), ToLinear(c.G), ToLinear(c.B)];

    private static double ToLinear(byte channel)
    {
        double v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    private static double Luminance(double[] rgb) => (0.2126 * rgb[0]) + (0.7152 * rgb[1]) + (0.0722 * rgb[2]);

    private static double[] Seen(Color c, Deficiency? viewer)
    {
        var rgb = Linear(c);
        if (viewer is not Deficiency deficiency)
        {
            return rgb;
        }
        var m = simulations[deficiency];
        var seen = new double[3];
        for (int i = 0; i < 3; i++)
        {
            // The rows hold negative weights and weights above 1, so a strong colour can leave the
            // range: pure green gives a protan viewer a red of 1.052583, cut to 1.
            seen[i] = Math.Clamp((m[i, 0] * rgb[0]) + (m[i, 1] * rgb[1]) + (m[i, 2] * rgb[2]), 0, 1);
        }
        return seen;
    }

    // CIE L*a*b* under D65 from linear sRGB.
    public static (double L, double A, double B) Lab(double[] rgb)
    {
        double x = ((0.4124 * rgb[0]) + (0.3576 * rgb[1]) + (0.1805 * rgb[2])) / 0.95047;
        double y = (0.2126 * rgb[0]) + (0.7152 * rgb[1]) + (0.0722 * rgb[2]);
        double z = ((0.0193 * rgb[0]) + (0.1192 * rgb[1]) + (0.9505 * rgb[2])) / 1.08883;
        // The straight line replaces the cube root near zero, where the root grows too steep.
        // Black gives 16 / 116 on each axis, and so a lightness of 0.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : ((24389.0 / 27 * t) + 16) / 116;
        return ((116 * F(y)) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    public static double Ciede2000((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var (l1, a1, b1) = first;
        var (l2, a2, b2) = second;
        double cBar = (Math.Sqrt((a1 * a1) + (b1 * b1)) + Math.Sqrt((a2 * a2) + (b2 * b2))) / 2;
        double g = 0.5 * (1 - Math.Sqrt(Math.Pow(cBar, 7) / (Math.Pow(cBar, 7) + Math.Pow(25, 7))));
        double a1p = (1 + g) * a1, a2p = (1 + g) * a2;
        double c1p = Math.Sqrt((a1p * a1p) + (b1 * b1)), c2p = Math.Sqrt((a2p * a2p) + (b2 * b2));
        double h1p = Hue(b1, a1p), h2p = Hue(b2, a2p);
        double dLp = l2 - l1, dCp = c2p - c1p;
        // Takes the shorter way round the hue circle: from 350 to 10 the plain difference is -340,
        // and adding 360 makes it 20. A colour without chroma has no hue to differ in.
        double dhp = c1p * c2p == 0 ? 0 : Math.Abs(h2p - h1p) <= 180 ? h2p - h1p : h2p - h1p > 180 ? h2p - h1p - 360 : h2p - h1p + 360;
        double dHp = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(dhp / 2));
        double lBarP = (l1 + l2) / 2, cBarP = (c1p + c2p) / 2;
        // The mean must lie on that shorter arc too: 350 and 10 sum to 360, so the result is 0 and
        // not 180.
        double hBarP = c1p * c2p == 0 ? h1p + h2p
            : Math.Abs(h1p - h2p) <= 180 ? (h1p + h2p) / 2
            : h1p + h2p < 360 ? (h1p + h2p + 360) / 2 : (h1p + h2p - 360) / 2;
        double t = 1 - (0.17 * Math.Cos(Radians(hBarP - 30))) + (0.24 * Math.Cos(Radians(2 * hBarP)))
            + (0.32 * Math.Cos(Radians((3 * hBarP) + 6))) - (0.20 * Math.Cos(Radians((4 * hBarP) - 63)));
        double dTheta = 30 * Math.Exp(-Math.Pow((hBarP - 275) / 25, 2));
        double rc = 2 * Math.Sqrt(Math.Pow(cBarP, 7) / (Math.Pow(cBarP, 7) + Math.Pow(25, 7)));
        double sl = 1 + (0.015 * Math.Pow(lBarP - 50, 2) / Math.Sqrt(20 + Math.Pow(lBarP - 50, 2)));
        double sc = 1 + (0.045 * cBarP), sh = 1 + (0.015 * cBarP * t);
        // Couples the chroma and hue differences, most strongly for saturated colours near hue
        // 275.
        double rt = -Math.Sin(Radians(2 * dTheta)) * rc;
        return Math.Sqrt(Math.Pow(dLp / sl, 2) + Math.Pow(dCp / sc, 2) + Math.Pow(dHp / sh, 2) + (rt * (dCp / sc) * (dHp / sh)));
    }

    private static double Hue(double b, double a)
    {
        double h = Math.Atan2(b, a) * 180 / Math.PI;
        // Atan2 answers from -180 to 180, while the hue formulas expect 0 to 360: -90 becomes 270.
        return h < 0 ? h + 360 : h;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
