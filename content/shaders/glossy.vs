// Vertex stage of glossy solids: as the shared world stage, and it hands the surface normal on so that
// the fragment stage can place a highlight where the viewer sees the light mirrored.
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
uniform vec4 shadowArea;
uniform vec4 _Color;

out vec4 baseColor;
out vec3 worldNormal;
out vec3 worldPos;
out vec2 shadowUv;
flat out vec4 instanceData;

const vec3 LIGHT = normalize(vec3(-0.45, 0.8, -0.35));

void main()
{
    instanceData = vec4(MODEL[0][3], MODEL[1][3], MODEL[2][3], MODEL[3][3]);
    vec3 p = (MODEL * vec4(vertexPosition, 1.0)).xyz;
    worldPos = p;
    vec2 ground = p.xz - LIGHT.xz / LIGHT.y * max(p.y, 0.0);
    vec2 g = (ground - shadowArea.xy) / shadowArea.z;
    shadowUv = g * 0.5 + 0.5;
#ifdef SHADOW_CASTER
    gl_Position = vec4(g, 0.0, 1.0);
#else
    gl_Position = vp * vec4(p, 1.0);
#endif
    worldNormal = normalize(mat3(MODEL) * vertexNormal);
    baseColor = vertexColor * _Color;
}
