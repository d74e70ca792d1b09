namespace Nuva.Engine.Physics;

/// <summary>Cheap tests that spare a query the exact one.</summary>
static class Culling
{
    extension(Ray path)
    {
        /// <summary>Whether a ball of the given radius, sent along the ray, comes near the box at all.</summary>
        public bool MayReach(in Bounds box, float radius, float distance)
        {
            var (min, max) = box.Inflate(radius + 1e-3f);
            Vector3 toMin = (min - path.Origin) / path.Direction, toMax = (max - path.Origin) / path.Direction;
            Vector3 enters = Vector3.MinNumber(toMin, toMax), leaves = Vector3.MaxNumber(toMin, toMax);
            return MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0))
                <= MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, distance));
        }
    }
}
