namespace Tessarin.Rotafin;

internal static class Shapes
{
    extension(MeshBuilder b)
    {
        /// <summary>Within the scope, what is turned about the upright faces the driver, with its height toward them.</summary>
        public MeshBuilder.Scope FacingDriver(Vector3 center) => b.At(center, new(-90, 0, 0));

        /// <summary>
        /// A smooth sheet through a grid of points. Seen from its front, columns run to the right and rows upward.
        /// </summary>
        public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color>? color = null)
        {
            int first = b.Count;
            for (int row = 0; row <= rows; row++)
            {
                for (int column = 0; column <= columns; column++)
                {
                    var right = point(Math.Min(column + 1, columns), row) - point(Math.Max(column - 1, 0), row);
                    var up = point(column, Math.Min(row + 1, rows)) - point(column, Math.Max(row - 1, 0));
                    b.AddVertex(point(column, row), Vector3.Cross(up, right), color: color?.Invoke(column, row));
                    if (row == 0 || column == 0)
                        continue;

                    int here = first + row * (columns + 1) + column, below = here - columns - 1;
                    b.AddTriangle(here, below, below - 1);
                    b.AddTriangle(here, below - 1, here - 1);
                }
            }

            return b;
        }

        /// <summary>A round moulding along a line of points.</summary>
        public MeshBuilder Piping(float radius, params ReadOnlySpan<Vector3> points)
        {
            for (int i = 1; i < points.Length; i++)
                b.Capsule(points[i - 1], points[i], radius, sides: radius < 0.01f ? 6 : 12);

            return b;
        }
    }
}
