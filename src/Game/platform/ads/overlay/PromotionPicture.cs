using Engine;

namespace Game;

/// <summary>
/// The pictures of the maker's promotions, painted in code from the promotion's colours: a harbour at dusk, a snowy
/// pass, a city car park at night, a desert road. Each is a 16:9 scene of flat shapes in the game's low-poly look,
/// painted once per promotion by the ad layer and shared by the banner, the interstitial and the video.
/// </summary>
public static class PromotionPicture
{
    public enum Kind { CITY = 0, HARBOUR = 1, SNOW = 2, DESERT = 3 }

    public const int WIDTH = 480, HEIGHT = 270;

    /// <summary>The picture of a promotion in its own colours.</summary>
    public static Texture paint(AdPromotion promotion) =>
        paint(promotion.picture, MapColours.of(promotion.colors.background), MapColours.of(promotion.colors.accent));

    public static Texture paint(Kind kind, Color background, Color accent) =>
        Texture.generate("promotion-" + kind, WIDTH, HEIGHT, kind switch
        {
            Kind.HARBOUR => (u, v) => harbour(u, v, background, accent),
            Kind.SNOW => (u, v) => snow(u, v, background, accent),
            Kind.DESERT => (u, v) => desert(u, v, background, accent),
            _ => (u, v) => city(u, v, background, accent),
        }, repeat: false);

    static Color harbour(float u, float v, Color night, Color accent)
    {
        float horizon = 0.58f;
        // Containers stacked on the quay, a gantry crane over them, a ship on the water.
        if (v > 0.82f) return Color.fromBytes(70, 74, 82).scaled(1f - 0.25f * (v - 0.82f) / 0.18f);
        if (inBox(u, v, 0.08f, 0.62f, 0.34f, 0.82f)) return containerColour(u, v, 0.08f, 0.62f, accent);
        if (crane(u, v)) return Color.fromBytes(232, 88, 48);
        if (inBox(u, v, 0.55f, 0.50f, 0.95f, 0.62f) && v > 0.50f + 0.2f * MathF.Max(0, u - 0.88f)) return Color.fromBytes(28, 36, 52);
        if (inBox(u, v, 0.66f, 0.42f, 0.78f, 0.50f)) return Color.fromBytes(236, 236, 240);
        if (v > horizon)
        {
            // Water: the sky's glow in bands that break up toward the shore.
            var sea = Color.lerp(night.scaled(1.4f), night.scaled(0.6f), (v - horizon) / (0.82f - horizon));
            float glint = MathF.Sin(v * 140f + MathF.Sin(u * 30f) * 2f);
            return glint > 0.85f && MathF.Abs(u - 0.3f) < 0.18f ? Color.lerp(sea, accent, 0.6f) : sea;
        }
        if (disc(u, v, 0.3f, 0.46f, 0.09f)) return Color.lerp(accent, Color.white, 0.35f);
        return Color.lerp(night.scaled(0.8f), Color.lerp(accent, night, 0.35f), v / horizon);
    }

    static Color snow(float u, float v, Color sky, Color accent)
    {
        float far = 0.40f + 0.16f * MathF.Abs(MathF.Sin(u * 5.5f + 0.6f)) * (0.7f + 0.3f * MathF.Sin(u * 13f));
        float near = 0.55f + 0.12f * MathF.Abs(MathF.Sin(u * 3.2f + 2.1f));
        // The road winds up the pass: a band round a curve, with its dashed middle line.
        float road = 0.66f + 0.2f * MathF.Sin(u * 7f) * (1.1f - u);
        if (v > near && MathF.Abs(v - road) < 0.035f + 0.05f * (v - 0.5f))
            return MathF.Abs(v - road) < 0.005f && MathF.Sin(u * 90f) > 0 ? Color.fromBytes(250, 220, 90) : Color.fromBytes(60, 66, 78);
        if (pine(u, v, 0.12f, 0.9f) || pine(u, v, 0.22f, 0.84f) || pine(u, v, 0.8f, 0.92f) || pine(u, v, 0.9f, 0.86f)) return Color.fromBytes(24, 70, 56);
        if (v > near) return Color.lerp(Color.fromBytes(236, 242, 250), Color.fromBytes(196, 210, 228), (v - near) * 2.5f);
        if (v > far) return v < far + 0.05f ? Color.fromBytes(244, 248, 255) : Color.lerp(sky.scaled(1.8f), Color.fromBytes(120, 136, 168), (v - far) * 3f);
        if (disc(u, v, 0.78f, 0.2f, 0.06f)) return Color.lerp(accent, Color.white, 0.6f);
        return Color.lerp(sky.scaled(1.2f), Color.lerp(accent, Color.white, 0.7f), v / 0.6f);
    }

    static Color city(float u, float v, Color night, Color accent)
    {
        float ground = 0.72f;
        if (v > ground)
        {
            // A car park: dark asphalt with bay lines that fan toward the viewer.
            float across = (u - 0.5f) / (0.4f + (v - ground) * 2f);
            bool line = MathF.Abs(across * 8f - MathF.Round(across * 8f)) < 0.04f + (v - ground) * 0.2f && v > ground + 0.04f;
            return line ? Color.fromBytes(240, 240, 230) : Color.fromBytes(34, 34, 44).scaled(1f + (v - ground));
        }
        int column = (int)(u * 14f);
        float height = 0.25f + 0.4f * hash(column);
        if (v > height)
        {
            // Towers with lit windows; one in the accent colour.
            float wx = u * 14f * 4f, wy = v * 40f;
            bool window = wx - MathF.Floor(wx) is > 0.3f and < 0.75f && wy - MathF.Floor(wy) is > 0.35f and < 0.8f;
            bool lit = window && hash((int)wx * 31 + (int)wy * 7) > 0.45f;
            var tower = Color.lerp(night.scaled(0.7f), night.scaled(1.3f), hash(column + 50));
            return lit ? (hash((int)wx + (int)wy) > 0.8f ? accent : Color.fromBytes(255, 226, 140)) : tower;
        }
        if (disc(u, v, 0.82f, 0.16f, 0.05f)) return Color.fromBytes(240, 236, 220);
        bool star = hash((int)(u * 160) * 977 + (int)(v * 90)) > 0.985f;
        return star ? Color.white : Color.lerp(night.scaled(0.5f), Color.lerp(night, accent, 0.35f), v / ground);
    }

    static Color desert(float u, float v, Color dusk, Color accent)
    {
        float horizon = 0.55f;
        // The road runs to a point on the horizon; dunes roll on either side.
        float half = 0.02f + (v - horizon) * 0.55f;
        if (v > horizon && MathF.Abs(u - 0.5f) < half)
        {
            bool dash = MathF.Abs(u - 0.5f) < half * 0.04f && MathF.Sin(MathF.Log(v - horizon + 0.01f) * 30f) > 0;
            return dash ? Color.fromBytes(255, 236, 170) : Color.fromBytes(70, 58, 52);
        }
        if (cactus(u, v, 0.18f, 0.86f) || cactus(u, v, 0.84f, 0.78f)) return Color.fromBytes(46, 110, 64);
        float dune = horizon + 0.05f * MathF.Sin(u * 9f + 1f) + 0.03f * MathF.Sin(u * 23f);
        if (v > dune) return Color.lerp(Color.fromBytes(232, 176, 96), Color.fromBytes(176, 110, 60), (v - dune) * 2.2f);
        if (disc(u, v, 0.5f, 0.42f, 0.12f)) return Color.lerp(accent, Color.white, 0.25f);
        return Color.lerp(dusk.scaled(1.6f), Color.lerp(accent, Color.fromBytes(240, 120, 70), 0.5f), v / horizon);
    }

    static bool inBox(float u, float v, float x0, float y0, float x1, float y1) => u >= x0 && u <= x1 && v >= y0 && v <= y1;

    static bool disc(float u, float v, float cx, float cy, float r)
    {
        float dx = (u - cx) * WIDTH / HEIGHT, dy = v - cy;
        return dx * dx + dy * dy < r * r;
    }

    static Color containerColour(float u, float v, float x0, float y0, Color accent)
    {
        int cx = (int)((u - x0) / 0.065f), cy = (int)((v - y0) / 0.05f);
        float h = hash(cx * 13 + cy * 5);
        var c = h < 0.25f ? accent : h < 0.5f ? Color.fromBytes(40, 120, 190) : h < 0.75f ? Color.fromBytes(200, 60, 56) : Color.fromBytes(60, 150, 96);
        // A ribbed side and a dark seam between boxes.
        float fx = (u - x0) / 0.065f - cx, fy = (v - y0) / 0.05f - cy;
        if (fx < 0.06f || fy < 0.1f) return c.scaled(0.45f);
        return MathF.Sin(fx * 40f) > 0.6f ? c.scaled(0.85f) : c;
    }

    static bool crane(float u, float v)
    {
        bool legs = (MathF.Abs(u - 0.38f) < 0.008f || MathF.Abs(u - 0.5f) < 0.008f) && v > 0.3f && v < 0.82f;
        bool boom = v > 0.28f && v < 0.31f && u > 0.3f && u < 0.62f;
        bool brace = MathF.Abs((v - 0.31f) - (u - 0.38f) * 0.9f) < 0.008f && u > 0.38f && u < 0.5f;
        return legs || boom || brace;
    }

    static bool pine(float u, float v, float x, float baseV)
    {
        float h = 0.22f, dy = baseV - v;
        return dy > 0 && dy < h && MathF.Abs(u - x) * WIDTH / HEIGHT < (h - dy) * 0.35f;
    }

    static bool cactus(float u, float v, float x, float baseV)
    {
        float du = (u - x) * WIDTH / HEIGHT;
        bool trunk = MathF.Abs(du) < 0.018f && v < baseV && v > baseV - 0.2f;
        bool arm = (MathF.Abs(du - 0.05f) < 0.014f && v < baseV - 0.07f && v > baseV - 0.15f)
                   || (du > 0 && du < 0.05f && MathF.Abs(v - (baseV - 0.08f)) < 0.013f);
        return trunk || arm;
    }

    /// <summary>A fixed pseudo-random value 0 … 1 per integer: the same picture every time.</summary>
    static float hash(int n)
    {
        uint x = (uint)n * 2654435761u;
        x ^= x >> 15; x *= 2246822519u; x ^= x >> 13;
        return (x & 0xFFFF) / 65535f;
    }
}
