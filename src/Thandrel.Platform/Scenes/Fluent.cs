/*
 * Chainable setters for scene objects of any type. Each changes the object in place and returns
 * that same object under its own static type, so members of a derived type stay reachable further
 * along the chain. Nearly all go through With, directly or by way of another setter, and take
 * effect at once in the order written, so a later call overrides an earlier one on the same
 * property.
 */
using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>Setters that return their object, so that a layout reads as one nested expression.</summary>
public static class Fluent
{
    extension<T>(T self) where T : SceneObject
    {
        public T Named(string name) => self.With(it => it.Name = name);

        public T Hidden() => self.ShownIf(false);

        public T ShownIf(bool shown) => self.With(it => it.Shown = shown);

        public T Wide(float width) => self.With(it => it.Width = width);

        /// <summary>As wide as its content, and never narrower than <paramref name="width"/>: for translated words.</summary>
        public T WideAtLeast(float width) => self.With(it => (it.MinWidth, it.KeepsWidth) = (width, true));

        public T High(float height) => self.With(it => it.Height = height);

        public T Sized(float width, float height) => self.Wide(width).High(height);

        public T Sized(float side) => self.Sized(side, side);

        public T Grow(float weight = 1) => self.With(it => it.Weight = weight);

        public T Pad(float all) => self.Pad(all, all);

        // Pad(8, 4) gives left 8, top 4, right 8, bottom 4.
        public T Pad(float horizontal, float vertical) => self.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) =>
            self.With(it => it.Padding = new Insets(left, top, right, bottom));

        // Sets both axes: leaving out y puts AlignY back to Auto, even if an earlier call had set
        // it.
        public T At(Align x, Align y = Align.Auto) => self.With(it => (it.AlignX, it.AlignY) = (x, y));

        public T Centered() => self.At(Align.Center, Align.Center);

        public T Shifted(float x, float y) => self.With(it => it.Offset = new SKPoint(x, y));

        public T On(Plate plate) => self.With(it => it.Plate = plate);

        public T Tinted(SKColor tint) => self.With(it => it.Tint = tint);

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T Solid() => self.With(it => it.CatchesPointer = true);

        // Returns the object, not the component, so the chain goes on with the owner.
        public T With(Component component) => self.With(it => it.Attach(component));

        // Runs the change immediately, so an exception from it breaks off the chain.
        public T With(Action<T> change)
        {
            change(self);
            return self;
        }
    }
}
