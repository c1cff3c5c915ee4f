namespace Game;

/// <summary>
/// The families of paths. Each base form starts with a positive turn driven forwards; its three mirror images come
/// from asking the same question of the goal seen driven backwards (x and the turn negated), turned the other way
/// (y and the turn negated), or both, and undoing that on the pieces found. The written names read: L a positive
/// turn, R a negative one, S straight, p forwards, m backwards.
/// </summary>
public static partial class ReedsShepp
{
    const float HALF_PI = MathF.PI / 2;
    const sbyte L = 1, R = -1, S = 0;

    static void allFamilies(float x, float y, float phi, ref Found found)
    {
        // The goal seen from itself, for the families that are read from the goal back.
        float cosPhi = MathF.Cos(phi), sinPhi = MathF.Sin(phi);
        float xBack = x * cosPhi + y * sinPhi, yBack = x * sinPhi - y * cosPhi;
        for (int mirror = 0; mirror < 4; mirror++)
        {
            bool backwards = (mirror & 1) != 0, mirrored = (mirror & 2) != 0;
            float sx = backwards ? -1 : 1, sy = mirrored ? -1 : 1, sphi = backwards != mirrored ? -1 : 1;
            float mx = x * sx, my = y * sy, mphi = phi * sphi;
            float bx = xBack * sx, by = yBack * sy;
            float t, u, v;

            if (lpSpLp(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (S, u), (L, v));
            if (lpSpRp(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (S, u), (R, v));

            if (lpRmL(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (R, u), (L, v));
            if (lpRmL(bx, by, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, v), (R, u), (L, t));

            if (lpRupLumRm(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (R, u), (L, -u), (R, v));
            if (lpRumLumRp(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (R, u), (L, u), (R, v));

            if (lpRmSmLm(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (R, -HALF_PI), (S, u), (L, v));
            if (lpRmSmRm(mx, my, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, t), (R, -HALF_PI), (S, u), (R, v));
            if (lpRmSmLm(bx, by, mphi, out t, out u, out v)) found.add(backwards, mirrored, (L, v), (S, u), (R, -HALF_PI), (L, t));
            if (lpRmSmRm(bx, by, mphi, out t, out u, out v)) found.add(backwards, mirrored, (R, v), (S, u), (R, -HALF_PI), (L, t));

            if (lpRmSLmRp(mx, my, mphi, out t, out u, out v))
                found.add(backwards, mirrored, (L, t), (R, -HALF_PI), (S, u), (L, -HALF_PI), (R, v));
        }
    }

    static void polar(float x, float y, out float r, out float theta)
    {
        r = MathF.Sqrt(x * x + y * y);
        theta = MathF.Atan2(y, x);
    }

    // Turn, straight, turn the same way: the straight is the common outer tangent of the two circles.
    static bool lpSpLp(float x, float y, float phi, out float t, out float u, out float v)
    {
        polar(x - MathF.Sin(phi), y - 1 + MathF.Cos(phi), out u, out t);
        v = Pose.wrap(phi - t);
        return t >= 0 && v >= 0;
    }

    // Turn, straight, turn the other way: the inner tangent, which needs the circles apart.
    static bool lpSpRp(float x, float y, float phi, out float t, out float u, out float v)
    {
        polar(x + MathF.Sin(phi), y - 1 - MathF.Cos(phi), out float r, out float theta);
        t = u = v = 0;
        float rr = r * r;
        if (rr < 4) return false;
        u = MathF.Sqrt(rr - 4);
        t = Pose.wrap(theta + MathF.Atan2(2, u));
        v = Pose.wrap(t - phi);
        return t >= 0 && v >= 0;
    }

    // Three turns with a change of direction between each: the middle circle touches both others.
    static bool lpRmL(float x, float y, float phi, out float t, out float u, out float v)
    {
        polar(x - MathF.Sin(phi), y - 1 + MathF.Cos(phi), out float r, out float theta);
        t = u = v = 0;
        if (r > 4) return false;
        u = -2 * MathF.Asin(r / 4);
        t = Pose.wrap(theta + u / 2 + MathF.PI);
        v = Pose.wrap(phi - t + u);
        return t >= 0 && u <= 0;
    }

    static void tauOmega(float u, float v, float xi, float eta, float phi, out float tau, out float omega)
    {
        float delta = Pose.wrap(u - v);
        float a = MathF.Sin(u) - MathF.Sin(delta), b = MathF.Cos(u) - MathF.Cos(delta) - 1;
        float t1 = MathF.Atan2(eta * a - xi * b, xi * a + eta * b);
        float t2 = 2 * (MathF.Cos(delta) - MathF.Cos(v) - MathF.Cos(u)) + 3;
        tau = t2 < 0 ? Pose.wrap(t1 + MathF.PI) : Pose.wrap(t1);
        omega = Pose.wrap(tau - u + v - phi);
    }

    // Four turns, the middle two of equal length.
    static bool lpRupLumRm(float x, float y, float phi, out float t, out float u, out float v)
    {
        float xi = x + MathF.Sin(phi), eta = y - 1 - MathF.Cos(phi);
        float rho = 0.25f * (2 + MathF.Sqrt(xi * xi + eta * eta));
        t = u = v = 0;
        if (rho > 1) return false;
        u = MathF.Acos(rho);
        tauOmega(u, -u, xi, eta, phi, out t, out v);
        return t >= 0 && v <= 0;
    }

    static bool lpRumLumRp(float x, float y, float phi, out float t, out float u, out float v)
    {
        float xi = x + MathF.Sin(phi), eta = y - 1 - MathF.Cos(phi);
        float rho = (20 - xi * xi - eta * eta) / 16;
        t = u = v = 0;
        if (rho < 0 || rho > 1) return false;
        u = -MathF.Acos(rho);
        if (u < -HALF_PI) return false;
        tauOmega(u, u, xi, eta, phi, out t, out v);
        return t >= 0 && v >= 0;
    }

    // Turn, a quarter turn back, straight back, turn: the quarter turn lines the car up with the straight.
    static bool lpRmSmLm(float x, float y, float phi, out float t, out float u, out float v)
    {
        polar(x - MathF.Sin(phi), y - 1 + MathF.Cos(phi), out float rho, out float theta);
        t = u = v = 0;
        if (rho < 2) return false;
        float r = MathF.Sqrt(rho * rho - 4);
        u = 2 - r;
        t = Pose.wrap(theta + MathF.Atan2(r, -2));
        v = Pose.wrap(phi - HALF_PI - t);
        return t >= 0 && u <= 0 && v <= 0;
    }

    static bool lpRmSmRm(float x, float y, float phi, out float t, out float u, out float v)
    {
        polar(-(y - 1 - MathF.Cos(phi)), x + MathF.Sin(phi), out float rho, out float theta);
        t = u = v = 0;
        if (rho < 2) return false;
        t = theta;
        u = 2 - rho;
        v = Pose.wrap(t + HALF_PI - phi);
        return t >= 0 && u <= 0 && v <= 0;
    }

    // Turn, quarter turn, straight, quarter turn, turn: the straight driven backwards between two quarter turns.
    static bool lpRmSLmRp(float x, float y, float phi, out float t, out float u, out float v)
    {
        float xi = x + MathF.Sin(phi), eta = y - 1 - MathF.Cos(phi);
        polar(xi, eta, out float rho, out _);
        t = u = v = 0;
        if (rho < 2) return false;
        u = 4 - MathF.Sqrt(rho * rho - 4);
        if (u > 0) return false;
        t = Pose.wrap(MathF.Atan2((4 - u) * xi - 2 * eta, -2 * xi + (u - 4) * eta));
        v = Pose.wrap(t - phi);
        return t >= 0 && v >= 0;
    }
}
