namespace Ostrel.Content;

/// <summary>The words that name a widget, hand its behaviours to the form's logic, and vary how it looks and acts.</summary>
public static class Modifiers
{
    extension(GameObject self)
    {
        public GameObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Hands out a behaviour, or the transform, in passing: <c>CloseButton().Ref(out Button close)</c>.</summary>
        public GameObject Ref<T>(out T part) where T : class
        {
            part = self.Require<T>();
            return self;
        }

        /// <summary>Hands out a behaviour of the first descendant of that name.</summary>
        public GameObject Ref<T>(string name, out T part) where T : class
        {
            part = self.Transform.SelfAndDescendants().First(found => found.Name == name).GameObject.Require<T>();
            return self;
        }

        /// <summary>Recolours a surface, a picture or a label.</summary>
        public GameObject Tinted(Color color)
        {
            self.Require<Graphic>().Color = color;
            return self;
        }

        /// <summary>Lets a label break into lines and grow to hold them, unless it is given a height afterwards.</summary>
        public GameObject Wrapped()
        {
            self.Require<RichText>().Wraps = true;
            return self.FitHeight();
        }

        /// <summary>Has the widget's whole rectangle take the pointer, so that nothing behind it is tapped.</summary>
        public GameObject Blocking()
        {
            (self.Get<Graphic>() ?? self.Add(new Image())).RaycastTarget = true;
            return self;
        }

        /// <summary>Makes anything a button that keeps its look, pressed or not and usable or not.</summary>
        public GameObject Tappable() => self.Blocking().With(new Button { Transition = Transition.None });

        /// <summary>Makes anything a button that shrinks when it is pressed and goes grey when it can't be used.</summary>
        public GameObject Pressable() =>
            self.Blocking().With(new Button(), new UIBtnScaleEffect { downScale = 0.92f, downDuration = 0.06f, upDuration = 0.1f });

        /// <summary>Makes a button of a form what these rows of the GestureGuidance table point at.</summary>
        public GameObject GestureTarget(params int[] gestureIds) => self.With(gestureIds.Select(id => new GestureMark(id)));

        public GameObject GestureTarget(EnumGesture gesture) => self.GestureTarget((int)gesture);

        /// <summary>Greys a control out until its form says otherwise.</summary>
        public GameObject Disabled()
        {
            self.Require<Selectable>().Interactable = false;
            return self;
        }

        /// <summary>Makes a key button higher, with a word over what is on its face.</summary>
        public GameObject Captioned(string caption) =>
            self.Height(140).Pad(20, 46, 20, Shapes.Lip + 6)
                .With(Theme.Label("Caption", caption, TextStyle.BrightSmall).Pin(Align.Top, 20, 14));

        /// <summary>Has a button repeat while it is held.</summary>
        public GameObject Repeating() => self.With(new UIBtnHold { preHoldTime = 0.3f });
    }
}
