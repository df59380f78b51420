namespace Engine;

/// <summary>Conversions and safe operations on the standard vectors.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        /// <summary>Turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
