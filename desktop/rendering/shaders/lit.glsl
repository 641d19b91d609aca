// Without a graphics card the cost is per pixel, so all that can be is worked out per vertex. The ground is matte
// and takes shadows; toys are glossy and take a highlight.
PASSED vec3 lit;
#ifdef GLOSSY
PASSED vec3 offHighlight; // the normal less the direction that would mirror the sun
#else
PASSED vec3 sunlight; // what a shadow takes away
PASSED vec2 onShadowMap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint; // alpha: how far the material tints it
uniform mat4 toWorld, worldToClip, worldToSun;
uniform vec4 material; // alpha: glow
uniform vec4 haze;
uniform vec3 toSun, eye;

const vec3 skyLight = vec3(0.75, 0.75, 0.84);
const vec3 floorLight = vec3(0.70, 0.60, 0.58);
const vec3 frontLight = vec3(0.11, 0.11, 0.09);
const vec3 sunColour = vec3(0.30, 0.28, 0.17);
const float hazeStart = 36.0, hazeEnd = 230.0;

void main()
{
    vec4 point = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(toWorld) * normal);
    vec3 colour = paint.rgb * mix(vec3(1.0), material.rgb, paint.a);
    gl_Position = worldToClip * point;

    vec3 ambient = mix(floorLight, skyLight, facing.y * 0.5 + 0.5) + frontLight * max(-facing.z, 0.0);
    vec3 shade = colour * mix(ambient, vec3(1.0), material.a);
    vec3 sun = colour * sunColour * smoothstep(-0.15, 0.9, dot(facing, toSun)) * (1.0 - material.a);
    lit = mix(shade + sun, haze.rgb, clamp((gl_Position.w - hazeStart) / (hazeEnd - hazeStart), 0.0, 1.0));
#ifdef GLOSSY
    offHighlight = facing - normalize(toSun + normalize(eye - point.xyz)) + 4.0 * material.a; // what glows has no highlight
#else
    sunlight = sun;
    onShadowMap = (worldToSun * point).xy * 0.5 + 0.5;
#endif
}
#else
uniform sampler2D shadowMap;
out vec4 pixel;

void main()
{
#ifdef GLOSSY
    float shine = max(0.0, 1.0 - 5.0 * dot(offHighlight, offHighlight));
    pixel = vec4(lit + 0.2 * shine * shine, 1.0);
#else
    // Shadows fade out towards the edge of the map, rather than end at it.
    vec2 fromMiddle = abs(onShadowMap - 0.5);
    float strength = clamp(12.5 - 25.0 * max(fromMiddle.x, fromMiddle.y), 0.0, 1.0);
    pixel = vec4(lit - sunlight * strength * textureLod(shadowMap, onShadowMap, 1.0).r, 1.0);
#endif
}
#endif
