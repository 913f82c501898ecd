// Trees, lit by the sun and darkened where the blurred shadow mask says so; the colouring is in tree.vs.
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

uniform sampler2D texture1;
uniform float shadowReceive;
uniform vec4 _Color;

out vec4 fragColor;

void main()
{
    float shade = texture(texture1, shadowUv).r * shadowReceive;
    fragColor = vec4(mix(litColor, darkColor, shade), _Color.a);
}
