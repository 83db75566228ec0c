/*
 * Each method hands Tween.To a getter, a setter and an end value for one property of a live frame,
 * renderer or group. Tweens of one axis or of alpha reread the whole value at each write and
 * replace a single part of it, so SlideToX and SlideToY can run on one frame together.
 */
namespace Quillmere.Platform.Interface;

/// <summary>Tweens of frames, groups and tints. A tween of one axis leaves the other alone.</summary>
public static class InterfaceTweens
{
    extension(Frame frame)
    {
        public Tween SlideTo(Vector2 end, float seconds) => Tween.To(frame, () => frame.Offset, at => frame.Offset = at, end, seconds);

        public Tween SlideToX(float end, float seconds) =>
            Tween.To(frame, () => frame.Offset.X, x => frame.Offset = frame.Offset with { X = x }, end, seconds);

        public Tween SlideToY(float end, float seconds) =>
            Tween.To(frame, () => frame.Offset.Y, y => frame.Offset = frame.Offset with { Y = y }, end, seconds);

        // A write that changes the size also places the frames below anew, once this frame is
        // created, so anchored children follow the motion.
        public Tween ResizeTo(Vector2 end, float seconds) => Tween.To(frame, () => frame.Size, size => frame.Size = size, end, seconds);
    }

    extension(Renderer renderer)
    {
        public Tween TintTo(Color end, float seconds) =>
            Tween.To(renderer, () => renderer.Tint, tint => renderer.Tint = tint, end, seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(renderer, () => renderer.Tint.A, value => renderer.Tint = renderer.Tint with { A = value }, alpha, seconds);
    }

    public static Tween FadeTo(this Group group, float opacity, float seconds) =>
        Tween.To(group, () => group.Opacity, value => group.Opacity = value, opacity, seconds);
}
