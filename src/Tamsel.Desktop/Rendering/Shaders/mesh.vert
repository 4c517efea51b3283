layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGlow;

uniform mat4 uModel;
uniform vec4 uTint;
uniform float uGlow;
uniform vec3 uEye;
uniform vec3 uSunDirection;
uniform vec3 uSunlight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;

out vec4 vColor;
out vec3 vFogColor;

#ifdef SEEN_THROUGH
out vec3 vWorld;
#endif

#ifdef PATTERN
layout(location = 4) in vec2 aCell;
layout(location = 5) in vec4 aPattern;
uniform vec2 uDrift;
out vec2 vCell;
flat out vec4 vPattern;
#endif

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * world;

    vec3 normal = mat3(uModel) * aNormal;
    normal *= inversesqrt(dot(normal, normal) + 1e-12);

    // The sun wraps a little way round, so that two faces turned from it still differ.
    float sun = max(dot(normal, uSunDirection) * 0.7 + 0.3, 0.0);
    vec3 light = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunlight * sun;
    vColor = aColor * uTint;
    vColor.rgb *= mix(light, vec3(1.0), min(aGlow + uGlow, 1.0));
    vFogColor = skyColor(normalize(world.xyz - uEye).y);

#ifdef SEEN_THROUGH
    vWorld = world.xyz;
#endif

#ifdef PATTERN
    vCell = aCell + uDrift;
    vPattern = aPattern;
#endif
}
