using System.Numerics;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Tests.Physics.Simulation;

public class MassPropertiesTests
{
    /// <summary>The world inverse inertia, entry by entry, equals the full product R·I⁻¹·Rᵀ with the frozen axes' rows
    /// and columns zeroed, for a lopsided body turned about every axis and every set of free axes.</summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 0f, 0f)]
    public void WorldInverseIsTheRotatedLocalInverseWithFrozenAxesRemoved(float mx, float my, float mz)
    {
        var invLocal = new Matrix4x4(0.5f, 0.1f, -0.05f, 0, 0.1f, 0.8f, 0.2f, 0, -0.05f, 0.2f, 0.3f, 0, 0, 0, 0, 1);
        var mask = new Vector3(mx, my, mz);
        foreach (var rot in new[]
        {
            Quaternion.Identity,
            Quaternion.CreateFromYawPitchRoll(0.7f, 0f, 0f),
            Quaternion.CreateFromYawPitchRoll(-2.1f, 0.4f, 1.3f),
            Quaternion.Normalize(new Quaternion(0.3f, -0.5f, 0.2f, 0.6f)),
        })
        {
            var r = Matrix4x4.CreateFromQuaternion(rot);
            var full = Matrix4x4.Transpose(r) * invLocal * r;
            var got = MassProperties.WorldInverse(invLocal, rot, mask);
            for (int i = 0; i < 3; i++)
                for (int j = 0; j < 3; j++)
                    Assert.Equal(full[i, j] * mask[i] * mask[j], got[i, j], 5);
            for (int k = 0; k < 3; k++)
            {
                Assert.Equal(0f, got[3, k]);
                Assert.Equal(0f, got[k, 3]);
            }
        }
    }
}
