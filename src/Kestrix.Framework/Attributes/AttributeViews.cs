namespace Kestrix.Systems.Attributes;

/// <summary>An attribute's value and rules in other forms.</summary>
public static class AttributeViews
{
    extension(Attribute self)
    {
        /// <summary>Rounded to the nearest, and halves to the even neighbour.</summary>
        public int ValueAsInt => (int)MathF.Round(self.Value);

        public short ValueAsShort => short.CreateSaturating(self.ValueAsInt);

        public long ValueAsLong => (long)MathF.Round(self.Value);

        public bool ValueAsBool => self.Value != 0;

        public int ValueAsOptionFlag => (int)self.Value;

        /// <summary>The name of the selected option; empty when the value selects none.</summary>
        public string ValueAsOption => self.Config?.Options?.ElementAtOrDefault((int)self.Value) ?? "";

        public int FlatAsOptionIndex
        {
            get => (int)self.Flat;
            set => self.Flat = value;
        }

        public int FlatAsOptionFlag
        {
            get => self.FlatAsOptionIndex;
            set => self.FlatAsOptionIndex = value;
        }

        public bool HasCapacity => self.Config is { HasCapacity: true };

        public bool HasOptions => self.Config is { HasOptions: true };

        public bool OptionsAreFlags => self.Config is { OptionsAreFlags: true };

        public bool HasOptionsAndIsNotFlags => self.HasOptions && !self.OptionsAreFlags;

        public bool OptionsAreFlagsAndIsModifier => self.OptionsAreFlags && self.Type == AttributeType.Modifier;

        public bool HasParent => self.Parent is not null;
    }
}
