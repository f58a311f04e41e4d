namespace Snugfit.Tools.Art;

/// <summary>Where a picture is inked: thick round the model, thin where a part passes before another, faint where two meet.</summary>
sealed class Outlines
{
    /// <summary>A step in depth between neighbouring samples that counts as an edge, in tiles.</summary>
    const float Jump = .09f, JumpWithinPart = .3f;

    readonly Film _film;
    readonly Hits _hits;

    /// <summary>The width is that of the outer line, in pixels.</summary>
    public Outlines(Film film, Hits hits, float width)
    {
        (_film, _hits) = (film, hits);
        Owners = new Part?[hits.Parts.Length];
        Strengths = new float[hits.Parts.Length];
        if (width == 0)
            return;

        for (var sample = 0; sample < Owners.Length - film.Width; sample++)
        {
            Compare(sample, sample + 1, width * Film.Samples);
            Compare(sample, sample + film.Width, width * Film.Samples);
        }
    }

    /// <summary>The part whose dark colour inks each sample.</summary>
    public Part?[] Owners { get; }

    public float[] Strengths { get; }

    void Compare(int a, int b, float width)
    {
        var (near, far) = _hits.Depths[a] < _hits.Depths[b] ? (a, b) : (b, a);
        if (_hits.Parts[near] is not { Paint.IsOutlined: true } part)
            return;

        var behind = _hits.Parts[far];
        var gap = _hits.Depths[far] - _hits.Depths[near];
        if (behind == null)
            Spread(near, width, 1, float.MaxValue);
        else if (gap > (behind == part ? JumpWithinPart : Jump))
            Spread(near, width * .55f, .8f, _hits.Depths[near] + Math.Max(Jump, gap * .7f));
        else if (behind != part && behind.Paint.IsOutlined && Vector3.Dot(NormalAt(near), NormalAt(far)) < .9f)
            Spread(near, width * .25f, .33f, float.MinValue);
    }

    Vector3 NormalAt(int sample) =>
        _hits.Parts[sample]!.Normal(_film.PointAt(sample % _film.Width, sample / _film.Width, _hits.Depths[sample]));

    /// <summary>Inks a disc round a sample, but only what lies at least as deep as <paramref name="beyond"/>.</summary>
    void Spread(int from, float radius, float strength, float beyond)
    {
        var reach = (int)radius + 1;
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var sample = from + dy * _film.Width + dx;
                var ink = strength * Curves.Saturate(radius + .5f - MathF.Sqrt(dx * dx + dy * dy));
                if (ink > Strengths[sample] && _hits.Depths[sample] >= beyond)
                    (Owners[sample], Strengths[sample]) = (_hits.Parts[from], ink);
            }
        }
    }
}
