namespace Snugfit.Game;

public static partial class Look
{
    public const float ButtonHeight = 132;
    public const float IconButtonSide = 124;

    const float ButtonRadius = 44;

    extension(Node parent)
    {
        /// <summary>An empty chunky button; its content goes on <paramref name="face"/>.</summary>
        public UIButton Button(string name, Tone tone, out LayoutRect face, float radius = ButtonRadius)
        {
            var button = parent.Pressable(name, out var body).Sized(380, ButtonHeight);
            body.Shadow(drop: 6).Alpha *= 0.7f;
            face = body.Slab(tone, radius, lip: 14);
            return button;
        }

        /// <summary>A button with a term on it, and named after that.</summary>
        public UIButton Button(string term, Tone tone)
        {
            var button = parent.Button(term, tone, out var face);
            face.Term(term, TextStyle.Heading.On(tone)).Stretch(left: 26, top: 6, right: 26, bottom: 6);
            return button;
        }

        /// <summary>A button with a glyph before its term.</summary>
        public UIButton Button(string term, Tone tone, Glyph glyph)
        {
            var button = parent.Button(term, tone, out var face);
            face.Glyph(glyph, tone).At(Anchor.Left, 26, 0, 76, 76);
            face.Term(term, TextStyle.Heading.On(tone)).Stretch(left: 112, top: 6, right: 30, bottom: 6);
            return button;
        }

        /// <summary>A round button with a glyph on it.</summary>
        public UIButton IconButton(string name, Glyph glyph, Tone tone, float side = IconButtonSide)
        {
            var button = parent.Button(name, tone, out var face, Box.Round).Sized(side, side + 8);
            face.Glyph(glyph, tone).Inset(side * 0.16f);
            return button;
        }

        /// <summary>
        /// Makes anything a button that clicks and squashes, such as a card. What it shows goes on <paramref name="body"/>.
        /// </summary>
        public UIButton Pressable(string name, out LayoutRect body)
        {
            var rect = parent.AddRect(name);
            rect.Add(new HitArea());
            body = rect.AddRect("Body");
            var button = rect.Add(new UIButton());
            button.OnClick.Enabled = true;
            button.OnClick.TriggerAction.AudioName = nameof(AudioName.TapButton);
            rect.Add(new Squash(button, body));
            return button;
        }

        /// <summary>An on-off switch with a sliding knob.</summary>
        public Toggle Switch(string name)
        {
            const float Travel = 38;
            var track = parent.Panel(name, Palette.Grey.Face, Box.Round).Sized(164, 88);
            var knob = track.Node.Panel("Knob", Palette.Card, Box.Round).At(Anchor.Center, -Travel, 0, 70, 70).LayoutRect;
            var toggle = track.Node.Add(new Toggle());
            toggle.Changed.Listen(toggle, isOn =>
            {
                track.Color = isOn ? Palette.Go.Face : Palette.Grey.Face;
                knob.KillTweens();
                knob.MoveAnchoredTo(new Vector2(isOn ? Travel : -Travel, 0), 0.12f).SetUnscaled();
            });
            return toggle;
        }

        public Slider ProgressBar(string name, Tone tone)
        {
            var track = parent.Well(name, Box.Round);
            (track.BorderColor, track.BorderWidth, track.IsHitTarget) = (Palette.Line, 4, false);
            var groove = track.Node.AddRect("Groove").Inset(7);
            var fill = groove.Panel("Fill", tone.Shine, Box.Round);
            (fill.BottomColor, fill.IsHitTarget) = (tone.Face, false);
            return track.Node.Add(new Slider { Fill = fill.LayoutRect, Interactable = false });
        }

        /// <summary>A place to type in, with a term as its prompt.</summary>
        public TextInput Field(string promptTerm, bool isSecret = false, int maxLength = 64, bool wraps = false)
        {
            var well = parent.Well(promptTerm, 30).Sized(720, 112);
            (well.BorderColor, well.BorderWidth) = (Palette.Line, 4);
            var prompt = well.Node.Term(promptTerm, TextStyle.Body.Left with { Color = Palette.SoftInk.WithAlpha(0.7f) })
                .Stretch(32, 0, 32);
            var text = well.Node.Label("Text", TextStyle.Body.Left).Stretch(32, 0, 32);
            (text.Wraps, text.ReadsTags, text.MinScale) = (wraps, false, 0.3f);
            var caret = text.Node.Panel("Caret", Palette.Ink, 2).Sized(4, 56);
            return well.Node.Add(
                new TextInput { Label = text, Caret = caret, Placeholder = prompt, IsSecret = isSecret, MaxLength = maxLength });
        }

        /// <summary>An <see cref="Alternative"/> that lines up the buttons put into it.</summary>
        public UIVQToggle ButtonRow(string name)
        {
            var row = parent.Alternative(name);
            row.Node.Add(new StackLayout(Axis.Horizontal) { Spacing = 36 });
            return row;
        }

        /// <summary>A new member of a one-of-N group, filling the group's rectangle.</summary>
        public UIVQToggle Alternative(string name)
        {
            var group = parent.GetOrAdd<UIVQToggleGroup>();
            return parent.AddRect(name).Add(new UIVQToggle { Group = group });
        }
    }
}
