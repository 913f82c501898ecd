// Vertex colour times the material colour, without light or shadow.
in vec4 baseColor;

out vec4 fragColor;

void main()
{
    fragColor = baseColor;
}
