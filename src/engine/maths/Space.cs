namespace Deckhand.Engine;

/// <summary>Vectors and rotations in a left-handed world: x right, y up, z forward.</summary>
public static class Space
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The part that lies on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length one, or zero where there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>The compass angle of a direction: 0 forward, 90 right.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
        }
    }

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y (positive to the right).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        /// <summary>The angles that <see cref="Euler"/> would make this rotation from, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation.Rotate(Vector3.UnitZ);
                var (right, up) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length()) * Maths.ToDegrees;

                // Straight up or down, turning and rolling are the same thing: call it a turn.
                var angles = forward.XZ.Length() < Negligible
                    ? new Vector3(pitch, right.Yaw - 90, 0)
                    : new Vector3(pitch, forward.Yaw, MathF.Atan2(right.Y, up.Y) * Maths.ToDegrees);
                angles += new Vector3(360);
                return new(angles.X % 360, angles.Y % 360, angles.Z % 360);
            }
        }

        public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.ToRadians);

        /// <summary>Turns z onto <paramref name="forward"/>; no rotation for a zero vector.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }
    }
}
