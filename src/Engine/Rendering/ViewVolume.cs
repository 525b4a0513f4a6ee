using System.Numerics;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A view's volume in engine space: projecting points to the screen and back, and the sphere test used for frustum
/// and distance culling. View space is the camera's own frame: x right, y up, z forward.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Vector3 _position;
    private readonly Quaternion _inverseRotation;
    private readonly Quaternion _rotation;
    private readonly bool _orthographic;
    private readonly float _halfHeight; // tan(fov/2) for perspective, the half extent for orthographic
    private readonly float _halfWidth;
    private readonly float _near;
    private readonly float _cullDistance;
    // Unit normals of the side planes in view space (perspective): x·cos − z·sin > r means outside.
    private readonly float _cosX, _sinX, _cosY, _sinY;

    public ViewVolume(in CameraView view, float aspect)
    {
        _position = view.Position;
        _rotation = view.Rotation;
        _inverseRotation = Quaternion.Inverse(view.Rotation);
        _orthographic = view.Orthographic;
        _near = view.Near;
        _cullDistance = view.CullDistance > 0f ? view.CullDistance : view.Far;
        if (_orthographic)
        {
            _halfHeight = view.OrthographicSize;
            _halfWidth = view.OrthographicSize * aspect;
            _cosX = _sinX = _cosY = _sinY = 0f;
        }
        else
        {
            _halfHeight = MathF.Tan(view.FieldOfView * 0.5f * MathF.PI / 180f);
            _halfWidth = _halfHeight * aspect;
            float ax = MathF.Atan(_halfWidth), ay = MathF.Atan(_halfHeight);
            (_sinX, _cosX) = MathF.SinCos(ax);
            (_sinY, _cosY) = MathF.SinCos(ay);
        }
    }

    public Vector3 ToView(Vector3 world) => Vector3.Transform(world - _position, _inverseRotation);

    /// <summary>Whether a sphere can be seen: inside the frustum and nearer than the cull distance.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var v = ToView(center);
        if (v.Z + radius < _near || v.Z - radius > _cullDistance) return false;
        if (!_orthographic && (center - _position).Length() - radius > _cullDistance) return false;
        if (_orthographic) return MathF.Abs(v.X) <= _halfWidth + radius && MathF.Abs(v.Y) <= _halfHeight + radius;
        if (MathF.Abs(v.X) * _cosX - v.Z * _sinX > radius) return false;
        if (MathF.Abs(v.Y) * _cosY - v.Z * _sinY > radius) return false;
        return true;
    }

    /// <summary>Pixels with the origin at the bottom left and y up; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world, float width, float height)
    {
        var v = ToView(world);
        float nx, ny;
        if (_orthographic) { nx = v.X / _halfWidth; ny = v.Y / _halfHeight; }
        else
        {
            float z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
            nx = v.X / (z * _halfWidth);
            ny = v.Y / (z * _halfHeight);
        }
        return new Vector3((nx + 1f) * 0.5f * width, (ny + 1f) * 0.5f * height, v.Z);
    }

    /// <summary>The ray through a screen point (pixels, origin bottom left, y up), starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 screen, float width, float height)
    {
        float nx = screen.X / width * 2f - 1f, ny = screen.Y / height * 2f - 1f;
        if (_orthographic)
        {
            var o = new Vector3(nx * _halfWidth, ny * _halfHeight, _near);
            return new Ray(_position + Vector3.Transform(o, _rotation), Vector3.Transform(Vector3.UnitZ, _rotation));
        }
        var d = Vector3.Normalize(new Vector3(nx * _halfWidth, ny * _halfHeight, 1f));
        var dir = Vector3.Transform(d, _rotation);
        return new Ray(_position + dir * (_near / d.Z), dir);
    }
}
