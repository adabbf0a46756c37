/*
 * Checks the maths types against fixed examples and, through CsCheck, against generated vectors.
 * Results of floating-point work are compared within a tolerance, as rounding differs from the
 * exact answer, while whole or clamped results must match exactly.
 */
using CsCheck;

namespace Lumora.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Whole components from -8 to 8 make zero, parallel and opposite vectors likely, which are the
    /// hard cases for rotations.
    /// </summary>
    private static readonly Gen<Vector3> Vectors = Gen.Int[-8, 8].Array[3].Select(v => new Vector3(v[0], v[1], v[2]));

    [Fact]
    public void DegenerateInputHasAHarmlessAnswer()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // With the bounds crossed, the lower one wins, giving 5; a Lerp factor of 3 is held at 1,
        // giving 10. Halves round to the even neighbour, so 1.5 and 2.5 both give 2.
        Assert.Equal((5, 10f), (MathX.Clamp(0, 5, 1), MathX.Lerp(0f, 10f, 3f)));
        Assert.Equal([0, 2, 2, -2], new[] { 0.5f, 1.5f, 2.5f, -2.5f }.Select(MathX.RoundToInt));
    }

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        Assert.Equal(1f, Quaternion.Euler(0f, 90f, 0f).Rotate(Vector3.Forward).X, 1e-5f);
        Assert.Equal(-1f, Quaternion.Euler(90f, 0f, 0f).Rotate(Vector3.Forward).Y, 1e-5f);
        Assert.Equal(30f, Quaternion.Identity.RotateTowards(Quaternion.Euler(0f, 100f, 0f), 30f).EulerAngles.Y, 1e-2f);
    }

    [Fact]
    public void EulerAnglesRoundTripAlsoAtThePoles() => Vectors.Sample(steps =>
    {
        // Steps of 22.5 degrees span -180 to 180 and hit a pitch of exactly 90 at step 4, where
        // different angles can describe one rotation; hence rotations are compared, not angles.
        var rotation = Quaternion.Euler(steps * 22.5f);
        return rotation.AngleTo(Quaternion.Euler(rotation.EulerAngles)) < 0.1f;
    });

    /// <summary>
    /// Zero is left out because it has no direction to reach. The last condition turns a vector to
    /// its opposite, where the cross product vanishes and gives no axis.
    /// </summary>
    [Fact]
    public void LookRotationAndFromToReachTheirDirection() => Vectors.Where(v => v != Vector3.Zero).Array[2].Sample(pair =>
        Quaternion.LookRotation(pair[0]).Rotate(Vector3.Forward).AngleTo(pair[0]) < 0.1f
        && Quaternion.FromTo(pair[0], pair[1]).Rotate(pair[0]).AngleTo(pair[1]) < 0.1f
        && Quaternion.FromTo(pair[0], -pair[0]).Rotate(pair[0]).AngleTo(-pair[0]) < 0.1f);

    /// <summary>
    /// At 0.25 the curve is a quarter of the way from 0 to 4, so 1; at 2 it is halfway from 4 to 2,
    /// so 3. Times outside the points give the end values.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(2f, 3f)]
    [InlineData(9f, 2f)]
    public void ALinearCurveJoinsItsPointsAndHoldsItsEnds(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0f, 0f), (1f, 4f), (3f, 2f)).Evaluate(time), 1e-5f);

    /// <summary>A box from (1, 0, 0) to (3, 2, 2): where a ray comes into it, along the way or from inside; a miss is infinite.</summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(2f, 5f, 1f, 0f, -1f, 0f, 3f)]
    [InlineData(2f, 1f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 1.7320508f)]
    [InlineData(0f, 1f, 1f, -1f, 0f, 0f, float.PositiveInfinity)]
    [InlineData(0f, 3f, 1f, 1f, 0f, 0f, float.PositiveInfinity)]
    [InlineData(0f, 1.5f, 1f, 1f, 1f, 0f, float.PositiveInfinity)]
    public void ARayComesIntoABoxWhereItCrossesItsNearestFace(float x, float y, float z, float dx, float dy, float dz, float expected) =>
        Assert.Equal(expected, Bounds.FromMinMax(new Vector3(1f, 0f, 0f), new Vector3(3f, 2f, 2f))
            .Enter(new Ray(new Vector3(x, y, z), new Vector3(dx, dy, dz))), 1e-4f);

    [Fact]
    public void TheSeededSequenceNeverChanges()
    {
        var random = new SeededRandom(0);

        Assert.Equal([883, 431, 26, 970], Enumerable.Range(0, 4).Select(_ => random.Range(0, 1000)));
        // The upper bound is excluded: 200 draws from -2 up to 1 yield just -2, -1 and 0.
        Assert.Equal([-2, -1, 0], Enumerable.Range(0, 200).Select(_ => random.Range(-2, 1)).Distinct().Order());
    }
}
