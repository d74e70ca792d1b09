// Meshes and their outlines. Colours are premultiplied. Whatever can be is worked out for each vertex, not each pixel.

// The form: x is how squarely the light falls, yz how far the normal is from the highlight's middle, w the highlight's strength.
#ifdef EVEN
flat between vec4 color;
vec4 form;
#else
centroid between vec4 color;
#ifdef LIT
centroid between vec4 form;
#endif
#endif
#ifdef TEXTURED
between vec2 uv;
#endif
#ifdef MASKED
between vec2 maskUv;
#endif

#ifdef LIT
uniform vec4 ambient;

vec3 shaded(vec4 own, float reaching)
{
    float lit = smoothstep(0.10, 0.36, form.x) * reaching;
    float shine = clamp((0.11 - dot(form.yz, form.yz)) * 14.0, 0.0, 1.0) * form.w;
    return mix(own.rgb * mix(ambient.rgb, vec3(1.0), lit), own.aaa, shine * lit);
}
#endif

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inTraits; // outline / 4, glow, part / 255
layout(location = 4) in vec2 inUv;

#ifdef JOINTED
uniform vec4 placements[96];
#else
uniform vec4 placements[3];
#endif
uniform mat4 toClip;
uniform vec4 tint, flash, uvMapping, maskU, maskV, towardsLight, lightTint;
uniform vec4 shineAxes[3];
uniform vec4 eye;  // a place (w = 1), or for an orthographic view the direction towards the viewer (w = 0)
uniform vec4 line; // x: thickness in the world. yz: the least and the most, at a distance of 1. w: a factor on all three
uniform vec4 ink;  // replaces the outline's own colour as far as its alpha says

void main()
{
#ifdef JOINTED
    int first = int(inTraits.z * 255.0 + 0.5) * 3;
#else
    const int first = 0;
#endif
    vec4 x = placements[first], y = placements[first + 1], z = placements[first + 2];
    vec4 local = vec4(inPosition, 1.0);
    vec3 position = vec3(dot(x, local), dot(y, local), dot(z, local));

    // Cofactors keep a normal square to its surface under squash and stretch.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 normal = vec3(dot(yz, inNormal), dot(cross(z.xyz, x.xyz), inNormal), dot(cross(x.xyz, y.xyz), inNormal));
    normal *= sign(dot(x.xyz, yz)) * inversesqrt(max(dot(normal, normal), 1e-30));

    float glow = inTraits.y;
    color = inColor * tint;

#ifdef HULL
    float distance = (toClip * vec4(position, 1.0)).w;
    float thickness = clamp(line.x, line.y * distance, line.z * distance) * line.w * inTraits.x * 4.0;
    // The hull also slides towards the eye, never as far as its own surface. Undersides slide the most, or the line
    // under a foot would sink into the floor.
    vec3 towardsEye = normalize(eye.xyz - position * eye.w);
    float slide = 0.9 / mix(1.0, max(abs(dot(normal, towardsEye)), 0.2), smoothstep(0.3, 0.8, -normal.y));
    position += (normal + towardsEye * slide) * thickness;
    vec3 own = color.rgb / max(color.a, 0.001);
    own = (own * own * vec3(0.40, 0.30, 0.42) + vec3(0.07, 0.04, 0.13)) * lightTint.rgb;
    color.rgb = mix(own, ink.rgb, ink.a) * color.a;
#else
#ifdef LIT
    color.rgb *= mix(lightTint.rgb, vec3(1.0), glow);
    float shine = step(0.001, inTraits.x) * max(dot(normal, shineAxes[2].xyz), 0.0);
    form = vec4(dot(normal, towardsLight.xyz) + 2.0 * max(glow, flash.a),
                dot(normal, shineAxes[0].xyz), dot(normal, shineAxes[1].xyz), shine * lightTint.a);
#endif
    color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
#endif
#if defined(LIT) && defined(EVEN)
    color.rgb = shaded(color, 1.0);
#endif

#ifdef TEXTURED
    uv = inUv * uvMapping.xy + uvMapping.zw;
#endif
#ifdef MASKED
    maskUv = vec2(dot(maskU.xyz, position), dot(maskV.xyz, position));
#endif
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2D mask;
out vec4 result;

void main()
{
    result = color;
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif
#ifdef MASKED
    result.rgb = shaded(result, clamp(form.x - 1.0, texture(mask, maskUv).r, 1.0));
#elif defined(LIT) && !defined(EVEN)
    result.rgb = shaded(result, 1.0);
#endif
}

#endif
