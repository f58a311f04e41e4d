namespace Snugfit.Tools.Art;

/// <summary>Shades the samples of one shot and averages them into pixels.</summary>
sealed class Renderer
{
    readonly int _ways;
    readonly float _pixelsPerUnit;
    readonly Film _film;
    readonly Lighting _lighting;
    readonly ContactShadow? _shadow;
    readonly Layer _solid;
    readonly Layer? _glass;

    // The costly part of the light is worked out once for each part in a pixel.
    Part? _surrounded;
    (float Sunlit, float Enclosed) _surroundings;

    public Renderer(Shot shot)
    {
        var byClarity = shot.Parts.ToLookup(part => part.Paint.Opacity < 1);
        _ways = shot.WayCount;
        _pixelsPerUnit = Camera.PixelsPerUnit * (shot.Camera.Zoom / Camera.Front.Zoom);
        _shadow = shot.Backing == Backing.None ? null : new ContactShadow(shot.Parts, shot.Backing);
        var boxes = shot.Parts.Select(part => part.Bounds);
        _film = new Film(shot.Camera, _shadow == null ? boxes : boxes.Append(_shadow.Bounds), margin: (int)shot.Outline + 5);
        _lighting = new Lighting(shot.Camera, byClarity[false].Where(_ => shot.CastsShadows));
        _solid = March(byClarity[false], shot.Outline);
        _glass = byClarity[true].Any() ? March(byClarity[true], shot.Outline * .7f) : null;
    }

    public Picture[] Render()
    {
        int width = _film.Width / Film.Samples, height = _film.Height / Film.Samples;
        var pictures = Enumerable.Range(0, _ways)
            .Select(_ => new Picture(width, height, new byte[width * height * 4], _film.Pivot, _pixelsPerUnit)).ToArray();
        Span<Vector4> sums = stackalloc Vector4[_ways], sample = stackalloc Vector4[_ways];
        Span<Vector3> scratch = stackalloc Vector3[_ways];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            int left = pixel % width * Film.Samples, top = pixel / width * Film.Samples;
            var shadow = new Vector4(ContactShadow.Color, 1) * (_shadow?.OpacityAlong(_film.PointAt(left, top, 0), _film.Forward) ?? 0);
            sums.Clear();
            _surrounded = null;
            for (var i = 0; i < Film.Samples * Film.Samples; i++)
            {
                sample.Fill(shadow);
                Shade(left + i % Film.Samples, top + i / Film.Samples, sample, scratch);
                for (var way = 0; way < _ways; way++)
                    sums[way] += sample[way] / (Film.Samples * Film.Samples);
            }

            for (var way = 0; way < _ways; way++)
                Store(sums[way], pictures[way].Pixels.AsSpan(pixel * 4));
        }

        return [.. pictures.Select(picture => picture.Trimmed())];
    }

    Layer March(IEnumerable<Part> parts, float outline)
    {
        var hits = new Hits(_film, parts);
        return new Layer(hits, new Outlines(_film, hits, outline));
    }

    /// <summary>Lays what one sample sees over the premultiplied colours in <paramref name="result"/>.</summary>
    void Shade(int x, int y, Span<Vector4> result, Span<Vector3> colors)
    {
        var sample = y * _film.Width + x;
        if (_solid.Hits.Parts[sample] is { } part)
        {
            var point = _film.PointAt(x, y, _solid.Hits.Depths[sample]);
            var normal = part.Normal(point);
            if (part != _surrounded)
                (_surrounded, _surroundings) = (part, _lighting.Surroundings(part, point, normal));
            part.Paint.ColorsAt(part.SpotAt(point, normal), colors);
            _lighting.Light(colors, part.Paint, normal, _surroundings);
            Cover(result, colors, 1);
        }

        Ink(_solid.Outlines, sample, 1, result, colors);
        if (_glass == null)
            return;

        if (_glass.Hits.Parts[sample] is { } pane && _glass.Hits.Depths[sample] < _solid.Hits.Depths[sample])
        {
            var point = _film.PointAt(x, y, _glass.Hits.Depths[sample]);
            var normal = pane.Normal(point);
            var glancing = Curves.Ease(.5f, 0, -Vector3.Dot(normal, _film.Forward));
            pane.Paint.ColorsAt(pane.SpotAt(point, normal), colors);
            _lighting.Light(colors, pane.Paint, normal, (1, 0));
            Cover(result, colors, float.Lerp(pane.Paint.Opacity, 1, Math.Max(glancing * .6f, _lighting.Highlight(normal) * .8f)));
        }

        if (_glass.Outlines.Owners[sample] is { } rim
            && Vector3.Dot(rim.Bounds.Center - _film.PointAt(x, y, 0), _film.Forward) < _solid.Hits.Depths[sample])
            Ink(_glass.Outlines, sample, .75f, result, colors);
    }

    static void Ink(Outlines outlines, int sample, float opacity, Span<Vector4> result, Span<Vector3> colors)
    {
        if (outlines.Owners[sample] is not { } owner)
            return;
        for (var way = 0; way < colors.Length; way++)
            colors[way] = Lighting.Ink(owner.Paint.Color(way));
        Cover(result, colors, outlines.Strengths[sample] * opacity);
    }

    static void Cover(Span<Vector4> result, Span<Vector3> colors, float opacity)
    {
        for (var way = 0; way < result.Length; way++)
            result[way] = Vector4.Lerp(result[way], new Vector4(colors[way], 1), opacity);
    }

    static void Store(Vector4 premultiplied, Span<byte> rgba)
    {
        if (premultiplied.W * 255 < .5f)
            return;
        var straight = (premultiplied / premultiplied.W) with { W = premultiplied.W };
        straight = Vector4.Clamp(straight, Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        (rgba[0], rgba[1], rgba[2], rgba[3]) = ((byte)straight.X, (byte)straight.Y, (byte)straight.Z, (byte)straight.W);
    }

    sealed record Layer(Hits Hits, Outlines Outlines);
}
