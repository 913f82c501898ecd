// Glossy, toy-like solids: a soft sky-and-ground ambient, the sun, a rim of light at grazing angles and a
// sharp highlight towards the eye (_EyePos, in the renderer's space).
in vec4 baseColor;
in vec3 worldNormal;
in vec3 worldPos;
in vec2 shadowUv;
flat in vec4 instanceData;

uniform vec4 _EyePos;

out vec4 fragColor;

const vec3 LIGHT = normalize(vec3(-0.45, 0.8, -0.35));
const float SHININESS = 48.0;

void main()
{
    vec3 n = normalize(worldNormal);
    vec3 toEye = normalize(_EyePos.xyz - worldPos);
    vec3 base = baseColor.rgb;
    vec3 ambient = mix(vec3(0.50, 0.50, 0.56), vec3(0.74, 0.80, 0.88), n.y * 0.5 + 0.5);
    float sun = max(dot(n, LIGHT), 0.0);
    float gleam = pow(max(dot(n, normalize(LIGHT + toEye)), 0.0), SHININESS);
    float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
    vec3 color = base * (ambient + vec3(0.55, 0.50, 0.44) * sun) + vec3(0.85) * gleam + base * 0.35 * rim;
    fragColor = vec4(color, baseColor.a);
}
