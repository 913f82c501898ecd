// One direction of the shadow mask's blur; run once across and once down.
in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 blurStep;

out vec4 fragColor;

void main()
{
    vec2 u = fragTexCoord;
    fragColor = texture(texture0, u) * 0.294 + (texture(texture0, u + blurStep * 1.333) + texture(texture0, u - blurStep * 1.333)) * 0.353;
}
