using SkiaSharp;

namespace Pomvar;

/// <summary>Shapes for art that is painted once and then kept as a picture. They allocate, so they are not for every frame.</summary>
public static class Shapes
{
    extension(SKCanvas canvas)
    {
        public void Disc(float x, float y, float radius, Brush brush) => brush.Apply(paint => canvas.DrawCircle(x, y, radius, paint));

        public void Oval(float x, float y, float radiusX, float radiusY, Brush brush, float degrees = 0) => brush.Apply(paint =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(degrees, x, y);
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        });

        public void Box(float x, float y, float width, float height, float radius, Brush brush) =>
            brush.Apply(paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

        /// <summary>An outline in the path syntax of SVG.</summary>
        public void Shape(string outline, Brush brush) => brush.Apply(paint =>
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        });

        /// <summary>A heavy line of text, centred on a point.</summary>
        public void Caption(string text, float x, float y, float size, Brush brush, FontWeight weight = FontWeight.ExtraBold) =>
            brush.Apply(paint => canvas.DrawCentered(text, x, y, size, paint, weight));

        /// <summary>Another sprite, centred on a point and as wide as given.</summary>
        public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(degrees, x, y);
            sprite.Paint(canvas, Painter.ToSkia(Rect.Around(new(x, y), sprite.Size * width / sprite.Size.X)));
        }
    }
}
