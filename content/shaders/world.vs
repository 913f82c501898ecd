// Shared vertex stage of the world's mesh shaders. Positions arrive in the renderer's space
// (right-handed: the game's z is negated); the model matrix's spare row carries four numbers
// per instance (instanceData), so that one batched draw can still tell its instances apart.
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec2 vertexTexCoord;
in vec4 vertexColor;

#ifdef INSTANCED
layout(location = 10) in mat4 instanceTransform;
#define MODEL instanceTransform
#else
uniform mat4 matModel;
#define MODEL matModel
#endif

uniform mat4 vp;
uniform float time;
// Centre (x, z) and half size of the ground square that the shadow mask covers.
uniform vec4 shadowArea;
uniform vec4 _Color;

out vec4 baseColor;
out vec3 litColor;
out vec3 darkColor;
out vec2 shadowUv;
out vec3 worldPos;
out vec2 uv;
flat out vec4 instanceData;

// Towards the sun: up, a little to the left and away from the viewer, so shadows fall towards them.
const vec3 LIGHT = normalize(vec3(-0.45, 0.8, -0.35));

void main()
{
    instanceData = vec4(MODEL[0][3], MODEL[1][3], MODEL[2][3], MODEL[3][3]);
    vec3 p = (MODEL * vec4(vertexPosition, 1.0)).xyz;
    worldPos = p;
    uv = vertexTexCoord;
    // Where the sun casts this point onto the ground, in the mask's square.
    vec2 ground = p.xz - LIGHT.xz / LIGHT.y * max(p.y, 0.0);
    vec2 g = (ground - shadowArea.xy) / shadowArea.z;
    shadowUv = g * 0.5 + 0.5;
#ifdef SHADOW_CASTER
    gl_Position = vec4(g, 0.0, 1.0);
#else
    gl_Position = vp * vec4(p, 1.0);
#endif
    vec3 n = normalize(mat3(MODEL) * vertexNormal);
    baseColor = vertexColor * _Color;
    vec3 base = baseColor.rgb;
    vec3 ambient = mix(vec3(0.56, 0.52, 0.46), vec3(0.66, 0.76, 0.82), n.y * 0.5 + 0.5) + max(n.z, 0.0) * vec3(0.16, 0.13, 0.08);
    darkColor = base * ambient;
    litColor = darkColor + base * vec3(0.43, 0.31, 0.21) * max(dot(n, LIGHT), 0.0);
}
