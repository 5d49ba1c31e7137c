// Included at the top of every fragment shader, after common.glsl.

uniform sampler2D uNoise; // tiling; r and g: soft clouds, b: distance from the edge of a cell

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;
#endif

// The share of the sunlight that reaches a point: by the shadow map, and where that ends by a rougher guess.
float sunVisibility(vec4 inMap, float guess) {
#ifdef SHADOWS
#ifdef SOFT_SHADOWS
    float reach = uShadow.x * 0.9;
    float lit = 0.25 * (texture(uShadowMap, inMap.xyz + vec3(reach, reach * 0.4, 0.0))
        + texture(uShadowMap, inMap.xyz + vec3(-reach * 0.4, reach, 0.0))
        + texture(uShadowMap, inMap.xyz + vec3(-reach, -reach * 0.4, 0.0))
        + texture(uShadowMap, inMap.xyz + vec3(reach * 0.4, -reach, 0.0)));
#else
    float lit = texture(uShadowMap, inMap.xyz);
#endif
    guess = mix(guess, lit, saturate(inMap.w));
#endif
    return mix(1.0, guess, uToLight.w * SHADOW_DEPTH);
}

// Under water, what is close at hand keeps much of its colour, as if the swimmer's eyes had got used to the blue.
float closeness(vec3 world) { return 0.75 * saturate(1.5 - distance(world, uEye.xyz) / 80.0); }

// What the water above a point does to the sunlight that reaches it: a moving net of bright lines.
vec3 caustics(vec3 world) {
#ifdef UNDERWATER
    float first = texture(uNoise, world.xz * 0.021 + TIME * vec2(0.013, 0.007)).b;
    float second = texture(uNoise, world.zx * 0.029 - TIME * vec2(0.011, 0.016)).b;
    float net = 1.0 - min(first, second);
    net *= net;
    float depth = WATER_LEVEL - world.y;
    vec3 filtered = mix(vec3(0.7, 0.95, 0.95), vec3(0.25, 0.62, 0.75), saturate(depth * 0.03));
    filtered = mix(mix(filtered, vec3(0.85, 0.92, 0.95), closeness(world)), vec3(1.1), uToSun.w);
    return mix(vec3(1.0), filtered * (0.55 + net * net * net * 1.7 * uWind.w), saturate(depth));
#else
    return vec3(1.0);
#endif
}
