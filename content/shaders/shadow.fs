// Writes a caster's footprint into the top-down shadow mask.
out vec4 fragColor;

void main()
{
    fragColor = vec4(1.0, 1.0, 1.0, 1.0);
}
